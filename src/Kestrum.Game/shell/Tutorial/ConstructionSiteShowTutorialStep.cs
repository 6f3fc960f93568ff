namespace Brenvik;

/// <summary>Once the first energy is sold, flies to the construction site and starts its target.</summary>
public sealed class ConstructionSiteShowTutorialStep(ConstructionSite constructionSite) : TutorialStepBase
{
    private const double EnergySoldToStart = 6;

    private bool _constructionSiteActivated;

    public double TargetEnergy { get; init; } = 400;

    public Term PowerUpConstructionSiteLoc { get; init; } = new("Tutorial_Site_PowerUp");

    /// <summary>Its target is started anew in every run of the game, so after a restart the site is shown again.</summary>
    public override bool IsComplete => constructionSite.IsTargetMet || _constructionSiteActivated;

    public override void Prepare()
    {
    }

    public override void Cleanup()
    {
    }

    public override IEnumerator<Wait> TutorialRunner()
    {
        if (IsComplete)
            yield break;

        yield return Wait.Until(static () => PlayerStatsSO.Instance.TotalEnergySold >= EnergySoldToStart);
        yield return Wait.Seconds(5);
        yield return Wait.Seconds(3);
        if (IsComplete)
            yield break;

        if (GraphControllerHelper.Instance is { BuildingInfoNodeOpened: true })
            UIManager.ShowHudUI();
        yield return Run(WaitForUiClosed(true));
        BVKCam.Instance?.FocusOn(constructionSite.Node.WorldPosition, force: true, orthoSize: 3, xOffset01: 0.6f, yOffset01: 0.5f);
        yield return Wait.Seconds(0.1);
        // The message stays until it has been read and closed: the next step's would otherwise take its place unread.
        yield return Run(Engineer(PowerUpConstructionSiteLoc));
        BVKCam.Instance?.UnlockCam();
        if (IsComplete)
            yield break;

        yield return Wait.Seconds(0.5);
        constructionSite.ShowProgress(TargetEnergy);
        yield return Wait.Seconds(0.5);
        _constructionSiteActivated = true;
    }

    public override IEnumerator<Wait> UndoRunner()
    {
        yield return Wait.NextFrame;
    }
}
