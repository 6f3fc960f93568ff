namespace Brenvik;

/// <summary>
/// Introduces coolers once some energy is sold: the research button glows and opens the heat sink's research, and when
/// it is unlocked a bubble asks for one beside the turbines. Done once coolers have taken away 2 waste heat.
/// </summary>
public sealed class CoolerTutorialStep(CoolerBuildingSO coolerBuildingSo, WindTurbineBuildingSO windTurbineBuildingSo)
    : TutorialStepBase
{
    private const double WasteHeatDissipatedToComplete = 2;
    private const float BubbleLift = 0.55f;

    /// <summary>Where the bubble's tail points, in world units over the cell's middle: on its upper part, above the hand.</summary>
    private const float TailTip = 0.25f;
    private const double Check = 0.5;

    public double EnergyGeneratedRequiredToStart { get; init; } = 100;

    public Term WantSomePeaceAndQuietMessage { get; init; } = new("Tutorial_Cooler_PeaceAndQuiet");

    public Term YoullFindTheHeatSinkInResearchMessage { get; init; } = new("Tutorial_Cooler_FindInResearch");

    public Term NiceResearchIsRunningMessage { get; init; } = new("Tutorial_Cooler_ResearchRunning");

    public Term ShortResearchesCanBeFinishedInstantlyMessage { get; init; } = new("Tutorial_Cooler_FinishInstantly");

    public Term CoolerUnlockedMessage { get; init; } = new("Tutorial_Cooler_Unlocked");

    public Term PlaceACoolerNearYourTurbinesMessage { get; init; } = new("Tutorial_Cooler_PlaceNearTurbines");

    public Term NiceSetupYouCanExpandYourInfrastructureFromHereMessage { get; init; } = new("Tutorial_Cooler_NiceSetup");

    public override bool IsComplete => PlayerStatsSO.Instance.TotalWasteHeatDissipated >= WasteHeatDissipatedToComplete;

    /// <summary>
    /// A research whose time is up waits in its slot until it is activated; it does not hold back the hint, or a player
    /// who never activates it would wait for the heat sink for ever.
    /// </summary>
    private static bool IsResearchRunning => ResearchManagerSO.Instance.OngoingResearchData.Any(static record => !record.IsCompleted);

    private OngoingResearchData? CoolerResearch => ResearchManagerSO.Instance.GetResearchData(coolerBuildingSo.Research);

    private bool IsCoolerResearchRunning => CoolerResearch != null;

    /// <summary>Whether a heat sink touches a turbine: one anywhere else cools nothing, and the step would wait for ever.</summary>
    private bool IsCoolerBesideATurbine => GridHelper.Instance is { } grid && coolerBuildingSo.Buildings.Any(sink =>
        grid.GetCellNeighbours(sink.TilePosition).Any(cell => windTurbineBuildingSo.Buildings.Any(turbine => turbine.TilePosition == cell)));

    public override void Prepare()
    {
    }

    public override void Cleanup()
    {
    }

    /// <summary>The free cell beside the turbines that touches most of them, left of the right-most; (0, 0) for none.</summary>
    public Vector2 GetBestCoolerPosition()
    {
        var turbines = windTurbineBuildingSo.Buildings.Select(static turbine => turbine.TilePosition).ToList();
        if (turbines.Count == 0 || GridHelper.Instance is not { } grid)
            return Vector2.Zero;

        float rightEdge = turbines.Max(static cell => GridHelper.CellToWorld(cell).X);
        var best = turbines.SelectMany(grid.GetCellNeighbours).Distinct()
            .Where(cell => BuildSystemV2SO.Instance.CanBuildAt(cell, coolerBuildingSo) && GridHelper.CellToWorld(cell).X < rightEdge)
            .Select(cell => (Cell: cell, Score: grid.GetCellNeighbours(cell).Count(turbines.Contains)))
            .OrderByDescending(static candidate => candidate.Score)
            .Select(static candidate => (Cell?)candidate.Cell)
            .FirstOrDefault();
        return best is { } cell ? GridHelper.CellToWorld(cell) : Vector2.Zero;
    }

    public override IEnumerator<Wait> TutorialRunner()
    {
        if (IsComplete)
            yield break;

        yield return Wait.Seconds(5);
        yield return Wait.Until(() => PlayerStatsSO.Instance.TotalEnergySold >= EnergyGeneratedRequiredToStart);
        yield return Run(WaitForUiClosed(true));
        if (IsComplete)
            yield break;

        yield return Run(Mirel(WantSomePeaceAndQuietMessage));
        yield return Run(Mirel(YoullFindTheHeatSinkInResearchMessage));
        bool researchMessagesShown = false;
        while (!IsComplete)
        {
            if (!coolerBuildingSo.IsUnlocked && !IsResearchRunning)
                yield return Run(OpenResearchTreeUIRunner());

            if (IsComplete)
                break;

            if (!researchMessagesShown && IsResearchRunning)
            {
                yield return Run(WaitForUiClosed(true));
                yield return Run(Mirel(NiceResearchIsRunningMessage));
                yield return Wait.Seconds(0.2);
                yield return Run(Mirel(ShortResearchesCanBeFinishedInstantlyMessage));
                yield return Wait.Seconds(0.2);
                researchMessagesShown = true;
            }

            if (researchMessagesShown && !coolerBuildingSo.IsUnlocked && IsCoolerResearchRunning)
                yield return Run(FinishResearchRunner());

            if (IsComplete)
                break;

            if (coolerBuildingSo.IsUnlocked && !IsCoolerBesideATurbine)
                yield return Run(Placement());

            TutorialMessageWorld.Instance?.Hide();
            TutorialHandWorld.Instance?.Hide();
            yield return Wait.Seconds(0.1);
        }

        TutorialMessageWorld.Instance?.Hide();
        TutorialHandWorld.Instance?.Hide();
        StopGlow();
    }

    public override IEnumerator<Wait> UndoRunner()
    {
        StopGlow();
        TutorialHandUI.Instance?.Hide();
        TutorialMessageWorld.Instance?.Hide();
        TutorialHandWorld.Instance?.Hide();
        TutorialMessageUI.Instance?.Hide();
        yield break;
    }

    private static void StopGlow() => BuildPointers.StopGlow(ControlCenterHUDButtonUI.Instance?.FocusFeedback);

    private IEnumerator<Wait> Placement()
    {
        yield return Wait.Seconds(0.5);
        if (coolerBuildingSo.Buildings.Count == 0)
            yield return Run(Mirel(CoolerUnlockedMessage));

        // The bubble says where; the build button, the heat sink's row and a hand at the spot say how. A heat sink put
        // down anywhere else cools nothing, so they ask again for one beside the turbines.
        Vector2? shown = null;
        while (!IsCoolerBesideATurbine)
        {
            var spot = GetBestCoolerPosition();
            if (spot != shown)
            {
                shown = spot;
                TutorialMessageWorld.Instance?.ShowMessage(
                    () => PlaceACoolerNearYourTurbinesMessage.Text, spot + new Vector2(0, BubbleLift), spot + new Vector2(0, TailTip));
                BVKCam.Instance?.FocusOn(spot, force: false, orthoSize: 3);
            }

            yield return Run(BuildPointers.PointAtHudButton(BuildPointers.BuildButton, glowAfter: 2, handAfter: 6));
            yield return Run(BuildPointers.PointAtRow(coolerBuildingSo, firstAfter: 1));
            yield return Run(BuildPointers.PointAtSpot(coolerBuildingSo, spot, null, BubbleLift, bubbleAfter: 0, handAfter: 3));
            yield return Wait.Seconds(0.1);
        }

        TutorialMessageWorld.Instance?.Hide();
        UIManager.CloseBuildUI();
        int tick = GameManager.Instance?.CurrentTick ?? 0;
        yield return Wait.Until(() => GameManager.Instance is not { } game || game.CurrentTick > tick);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => IsComplete || !IsCoolerBesideATurbine);
        if (!IsComplete)
            yield break;

        yield return Wait.Seconds(2);
        yield return Run(WaitForUiClosed(true));
        yield return Run(Mirel(NiceSetupYouCanExpandYourInfrastructureFromHereMessage));
        yield return Wait.Seconds(0.1);
    }

    /// <summary>A hand on the heat sink's counter: on Free while it runs, on Activate once it is done.</summary>
    private IEnumerator<Wait> FinishResearchRunner()
    {
        while (GraphControllerHelper.Instance is { UIClosed: true } && CoolerResearch is { } record)
        {
            if (OngoingResearchCounterUIController.Instance?.GetCounterForResearch(record) is { } counter)
                TutorialHandUI.Instance?.Show(record.IsCompleted ? counter.ApplyButton : counter.SpeedupButton);
            yield return Wait.Seconds(Check);
        }

        TutorialHandUI.Instance?.Hide();
    }

    /// <summary>Draws the eye to the research button, whose next tap opens the heat sink's research.</summary>
    private IEnumerator<Wait> OpenResearchTreeUIRunner()
    {
        double glowTime = Time.Now + 0.5, handTime = Time.Now + 6.5;
        bool glowing = false, pointing = false;
        while (GraphControllerHelper.Instance is { UIClosed: true } && ControlCenterHUDButtonUI.Instance is { } button)
        {
            button.OverrideNextButtonClickAction(() => UIManager.ShowResearchTreeUI(coolerBuildingSo.Research));
            if (!glowing && Time.Now >= glowTime)
            {
                glowing = true;
                button.FocusFeedback.Play();
            }

            if (!pointing && Time.Now >= handTime)
            {
                pointing = true;
                TutorialHandUI.Instance?.Show(button.HandTarget);
            }

            yield return Wait.Seconds(Check);
        }

        StopGlow();
        TutorialHandUI.Instance?.Hide();
    }
}
