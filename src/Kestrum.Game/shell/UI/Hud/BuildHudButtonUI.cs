using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The HUD's way to the construction list. Its badge counts the building types unlocked since the list was last opened.
/// </summary>
public sealed class BuildHudButtonUI : LatestComponent<BuildHudButtonUI>
{
    public const string OpenEvent = "OpenConstructionsUI";

    private readonly List<BuildingSO> newlyUnlockedBuildings = [];
    private readonly Badge notificationIcon;

    private BuildHudButtonUI(AnimatedButton button, Badge notificationIcon, Feedback focusFeedback)
    {
        (HandTarget, this.notificationIcon, FocusFeedback) = (button.Button, notificationIcon, focusFeedback);
        (button.PerformUiEvent, button.UiEventMessage) = (true, OpenEvent);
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
}
