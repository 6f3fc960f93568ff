/*
 * Wraps an icon button that opens the build UI for the type last given to Init. Create attaches
 * the component to its own button, and the click handler stays on from OnCreate to OnDestroy. The
 * build panel keeps a set of these, hidden until it has a type for them.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>Switches the build panel to another type.</summary>
public sealed class BuildShortcutButtonUI : Component
{
    private readonly Image icon = new(Theme.IconMedium);
    private readonly AnimatedButton button;
    private BuildingSO? _buildingSo;

    private BuildShortcutButtonUI() =>
        button = Buttons.Icon(ButtonColor.Navy, icon, Theme.ButtonLarge);

    public BuildingSO? BuildingSo => _buildingSo;

    public static BuildShortcutButtonUI Create()
    {
        var shortcut = new BuildShortcutButtonUI();
        return shortcut.button.Button.Attach(shortcut);
    }

    public void Init(BuildingSO? type)
    {
        _buildingSo = type;
        // On null the former icon and name stay, but a click then does nothing.
        if (type != null)
            (icon.Sprite, button.Button.Name) = (type.Icon, type.DisplayName);
    }

    public void OnClick()
    {
        if (_buildingSo != null)
            UIManager.ShowBuildUI(_buildingSo);
    }

    protected override void OnCreate() => button.OnClick += OnClick;

    protected override void OnDestroy() => button.OnClick -= OnClick;
}
