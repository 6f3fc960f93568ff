namespace Brenvik;

/// <summary>The way to placing a building, pointed out step by step: the build button, the type's row, the spot.</summary>
public static class BuildPointers
{
    private const double Check = 0.5;

    /// <summary>The share of the screen's height that the build panel takes, or a little more, at every size.</summary>
    private const float PanelShare = 0.4f;

    public static void StopGlow(Feedback? glow)
    {
        glow?.Stop();
        glow?.Restore();
    }

    /// <summary>A button glows, and later a hand points at it, until any screen opens.</summary>
    public static IEnumerator<Wait> PointAtHudButton(Func<(Feedback Glow, Widget Target)?> button, double glowAfter, double handAfter)
    {
        double glowTime = Time.Now + glowAfter, handTime = Time.Now + handAfter;
        bool glowing = false, pointing = false;
        while (GraphControllerHelper.Instance is { UIClosed: true } && button() is var (glow, target))
        {
            if (!glowing && Time.Now >= glowTime)
            {
                glowing = true;
                glow.Play();
            }

            if (!pointing && Time.Now >= handTime)
            {
                pointing = true;
                TutorialHandUI.Instance?.Show(target);
            }

            yield return Wait.Seconds(Check);
        }

        StopGlow(button()?.Glow);
        TutorialHandUI.Instance?.Hide();
    }

    /// <summary>
    /// A pointer that the player cannot see points at nothing: unless it is in view, the camera goes there, in a flight
    /// short enough not to be cut short.
    /// </summary>
    public static void BringIntoView(Vector2 spot)
    {
        if (BVKCam.Instance is not { } camera)
            return;

        // The build panel may still be rising, so it counts as covering at least as much as it will.
        float covered = Math.Max(camera.TouchCamera.CoveredBelow, PanelShare);
        var clear = BuildFraming.ClearView(camera, covered);
        if (!clear.Contains(spot))
            camera.FocusOn(spot, force: true, yOffset01: (clear.Centre.Y - camera.CameraWorldBounds.Min.Y) / camera.CameraWorldBounds.Height);
    }

    public static (Feedback Glow, Widget Target)? BuildButton() =>
        BuildHudButtonUI.Instance is { } button ? (button.FocusFeedback, button.HandTarget) : null;

    /// <summary>Brings a type's row into view and makes it wave, again every 10 s while the list is open.</summary>
    public static IEnumerator<Wait> PointAtRow(BuildingSO type, double firstAfter)
    {
        double snapTime = Time.Now + firstAfter;
        while (ConstructionsListUI.Instance is { IsActive: true } list)
        {
            if (Time.Now >= snapTime)
            {
                list.SnapToBuilding(type);
                snapTime = Time.Now + 10;
            }

            yield return Wait.Seconds(Check);
        }
    }

    /// <summary>While that type is being placed and until one more of it stands: a bubble and then a hand at the spot.</summary>
    /// <param name="onlyWhileAffordable">Whether it stops pointing once the player can no longer pay for the type.</param>
    public static IEnumerator<Wait> PointAtSpot(
        BuildingSO type, Vector2 spot, Term? message, float bubbleLift, double bubbleAfter, double handAfter, bool onlyWhileAffordable = false)
    {
        double bubbleTime = Time.Now + bubbleAfter, handTime = Time.Now + handAfter;
        bool talking = message == null, pointing = false;
        int standing = type.Buildings.Count;
        while (BuildSystemV2SO.Instance.BuildMode == BuildMode.Build && ActiveBuildingSO.Data == type && type.Buildings.Count == standing
               && (!onlyWhileAffordable || CityManagerSO.Instance.CanAffordWithCredit(type.CurrentBuildCost)))
        {
            if (!talking && Time.Now >= bubbleTime)
            {
                talking = true;
                BringIntoView(spot);
                TutorialMessageWorld.Instance?.ShowMessage(() => message!.Value.Text, spot + new Vector2(0, bubbleLift));
            }

            if (!pointing && Time.Now >= handTime)
            {
                pointing = true;
                BringIntoView(spot);
                TutorialHandWorld.Instance?.Show(spot.X, spot.Y);
            }

            yield return Wait.Seconds(Check);
        }

        if (message != null)
            TutorialMessageWorld.Instance?.Hide();
        TutorialHandWorld.Instance?.Hide();
    }
}
