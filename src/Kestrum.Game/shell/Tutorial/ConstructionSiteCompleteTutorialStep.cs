namespace Brenvik;

/// <summary>When the site has its energy: the transformer goes up, the city gets its first level, and is introduced.</summary>
public sealed class ConstructionSiteCompleteTutorialStep(
    ConstructionSite constructionSite, CityResearchSO cityResearchSo, WindTurbineBuildingSO windTurbineBuildingSo) : TutorialStepBase
{
    /// <summary>How long a turbine may stand overheated before a hand points at it.</summary>
    private const double HotTurbineHandAfter = 10;

    private const float SiteViewSize = 3;

    public int RequiredResearchLevel { get; init; } = 1;

    public Term NiceSiteHasPowerLoc { get; init; } = new("Tutorial_Site_HasPower");

    public Term TransformerOnlineLoc { get; init; } = new("Tutorial_Site_TransformerOnline");

    public Term ThatsCityLoc { get; init; } = new("Tutorial_City_ThatsTheCity");

    public Term DemandLoc { get; init; } = new("Tutorial_City_Demand");

    public Term NowYouKnowWhatToDoLoc { get; init; } = new("Tutorial_City_NowYouKnow");

    public override bool IsComplete => cityResearchSo.CurrentLevel >= RequiredResearchLevel;

    public override void Prepare() => constructionSite.Prepare();

    public override void Cleanup() => constructionSite.Cleanup();

    public override IEnumerator<Wait> TutorialRunner()
    {
        var hands = StartRoutine(HotTurbineHands());
        yield return Wait.Until(() => constructionSite.IsTargetMet);
        hands.Stop();
        TutorialHandWorld.Instance?.Hide();
        yield return Run(CompletionSequence());
    }

    public override IEnumerator<Wait> UndoRunner()
    {
        TutorialHandWorld.Instance?.Hide();
        yield return Wait.NextFrame;
    }

    /// <summary>
    /// An overheated turbine sells nothing, and a player who has sold the heat sink and no longer cools by hand would
    /// wait for the site for ever: a hand reminds them.
    /// </summary>
    private IEnumerator<Wait> HotTurbineHands()
    {
        while (true)
        {
            var hand = CoolWindTurbineTutorialStep.HandOnNextOverheat(windTurbineBuildingSo, HotTurbineHandAfter);
            while (hand.MoveNext())
                yield return hand.Current;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> CompletionSequence()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.1);
        if (GraphControllerHelper.Instance is { BuildingInfoNodeOpened: true })
            UIManager.ShowHudUI();
        yield return Wait.Until(static () => GraphControllerHelper.Instance is { UIClosed: true });
        if (BVKCam.Instance is { } camera)
        {
            camera.FocusOn(constructionSite.Node.WorldPosition, force: true, SiteViewSize, xOffset01: 0.6f, yOffset01: 0.5f);
            yield return Wait.Until(() => !camera.IsFocusAnimating);
        }

        yield return Wait.Seconds(0.5);
        yield return Run(Engineer(NiceSiteHasPowerLoc));
        yield return Wait.Seconds(1);
        constructionSite.TransformerOnlineAnimation();
        yield return Wait.Seconds(2);
        yield return Run(Engineer(TransformerOnlineLoc));
        yield return Wait.Seconds(0.5);
        TutorialManger.Instance?.RestoreOriginalCameraSettings();

        // Raising the city completes the step; the rest of the show goes on after the tutorial has moved past it.
        RewardHelper.ShowResearchUpgrade(cityResearchSo, RequiredResearchLevel);
        var rewards = RewardSequenceManagerSO.Instance;
        yield return Wait.Until(() => rewards.IsDisplaying);
        yield return Wait.Until(() => !rewards.IsDisplaying);
        yield return Wait.Seconds(0.5);
        CityLevelBlueprintController.Instance?.PlayUpgradeAnimation();
        yield return Wait.Seconds(5);
        yield return Wait.Seconds(3);
        yield return Run(Mirel(ThatsCityLoc));
        yield return Wait.Seconds(0.5);
        yield return Run(Engineer(DemandLoc));
        yield return Wait.Seconds(0.5);
        yield return Run(Mirel(NowYouKnowWhatToDoLoc));
        yield return Wait.Seconds(0.5);
    }
}
