using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The HUD's way to the construction list. Its badge counts the building types unlocked since the list was last opened.
/// </summary>
public sealed class BuildHudButtonUI : LatestComponent<BuildHudButtonUI>
{
    private readonly List<BuildingSO> newlyUnlockedBuildings = [];
    private readonly AnimatedButton button;
    private readonly Badge notificationIcon;
    private ConstructionsListUI? list;

    private BuildHudButtonUI(AnimatedButton button, Badge notificationIcon, Feedback focusFeedback)
    {
        (this.button, HandTarget, this.notificationIcon, FocusFeedback) = (button, button.Button, notificationIcon, focusFeedback);
        button.OnClick += Click;
    }

    /// <summary>Draws the eye to the button, for the tutorial.</summary>
    public Feedback FocusFeedback { get; }

    /// <summary>Where the tutorial's hand points.</summary>
    public Widget HandTarget { get; }

    /// <summary>In the order they were unlocked; a type unlocked twice is here twice.</summary>
    public IReadOnlyList<BuildingSO> NewlyUnlockedBuildings => newlyUnlockedBuildings;

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Yellow, Sprite.Named("icons/build"), new Term("Hud_Build"));
        var badge = button.Button.Add(new Badge());
        var feedback = button.Button.Attach(new Feedback(Animations.Pulse));
        button.Button.Name = "Build";
        button.Button.Attach(new BuildHudButtonUI(button, badge, feedback));
        return button.Button;
    }

    /// <summary>Opens the list at the newest type, or at the ones unlocked since it was last opened.</summary>
    public void Click()
    {
        if (newlyUnlockedBuildings.Count == 0)
        {
            UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: true);
            return;
        }

        // Opening the list empties ours, so the list gets a copy.
        List<BuildingSO> unlocked = [.. newlyUnlockedBuildings];
        UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: false);
        ConstructionsListUI.Instance?.SnapToBuildingsAndFocusAll(unlocked);
    }

    public void OnBuildingUnlocked(BuildingSO buildingSO)
    {
        newlyUnlockedBuildings.Add(buildingSO);
        notificationIcon.Count = newlyUnlockedBuildings.Count;
    }

    public void OnConstructionsOpened()
    {
        newlyUnlockedBuildings.Clear();
        notificationIcon.Count = 0;
    }

    protected override void OnFirstFrame()
    {
        list = ConstructionsListUI.Instance;
        if (list == null)
            return;

        list.OnBuildingUnlocked += OnBuildingUnlocked;
        list.OnOpened += OnConstructionsOpened;
    }

    protected override void OnDestroy()
    {
        button.OnClick -= Click;
        if (list is { IsAlive: true })
        {
            list.OnBuildingUnlocked -= OnBuildingUnlocked;
            list.OnOpened -= OnConstructionsOpened;
        }

        base.OnDestroy();
    }
}
