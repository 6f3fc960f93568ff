using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The HUD's way between the whole map and the island that the player last looked at.</summary>
public sealed class MapHudButtonUI : HudButtonUI
{
    /// <summary>Well past the size at which the map counts as seen from afar.</summary>
    private const float OverviewCameraSize = 16;

    private MapHudButtonUI(AnimatedButton mapButton)
        : base(mapButton)
    {
    }

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Green, Sprite.Named("icons/map"), new Term("Hud_Map"));
        return Attach(button, "Map", new MapHudButtonUI(button));
    }

    /// <summary>Out to the whole map, or from there back down to the island last looked at.</summary>
    protected override void OnClicked()
    {
        if (BVKCam.Instance is not { } cam || CameraViewManager.Instance is not { } view)
            return;

        if (view.IsZoomedOut)
            IslandStats.TryFocusArea(view.LastVisitedArea);
        else
            cam.FocusOn(view.MapModeTarget, force: false, OverviewCameraSize, xOffset01: 0.5f, yOffset01: 0.6f);
    }
}
