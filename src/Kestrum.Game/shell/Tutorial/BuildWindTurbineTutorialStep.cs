/*
 * Runs the opening of the tutorial as a coroutine: two spoken greetings, a bubble over the
 * proposed cell, then a loop that guides the player through button, row and spot until a turbine
 * stands. Completion is read live from the building list rather than stored. Each pass of the loop
 * first makes sure the price can be met, then hands over to the pointer routines of BuildPointers.
 */
namespace Brenvik;

/// <summary>Greets a new player and leads them to place the first wind turbine: the build button, its row, its spot.</summary>
public sealed class BuildWindTurbineTutorialStep(WindTurbineBuildingSO windTurbineBuildingSo) : TutorialStepBase
{
    private const float BubbleLift = 0.3f;

    public Term HelloMessage1 { get; init; } = new("Tutorial_Hello");

    public Term BuildWindTurbineMessage { get; init; } = new("Tutorial_BuildWindTurbine");

    public Term PutWindTurbineHereMessage { get; init; } = new("Tutorial_PutWindTurbineHere");

    public Term PlaceWindTurbineMessage { get; init; } = new("Tutorial_PlaceWindTurbine");

    public Term TurbineOnTheHouseMessage { get; init; } = new("Tutorial_TurbineOnTheHouse");

    /// <summary>
    /// Counts the turbines standing now, so selling the last one makes the step incomplete again.
    /// </summary>
    public override bool IsComplete => windTurbineBuildingSo.Buildings.Count > 0;

    /// <summary>
    /// Looked up afresh on each read; without a tutorial manager the world origin stands in.
    /// </summary>
    private static Vector2 Spot => TutorialManger.Instance?.FirstWindTurbinePositionProposition ?? Vector2.Zero;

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

        yield return Wait.For(StartRoutine(WaitForUiClosed(true)));
        yield return Run(HelloMessageRunner());
        yield return Wait.For(StartRoutine(WaitForUiClosed(true)));
        // Completion is tested only between passes, so each runner must end by itself, also when
        // the player strays from the path. The short wait at the end keeps a pass whose runners
        // all finish at once from spinning without giving up the frame.
        while (!IsComplete)
        {
            yield return Run(TurbineOnTheHouseRunner());
            yield return Run(OpenConstructionsUIRunner());
            yield return Run(ChooseWindTurbineRunner());
            yield return Run(BuildWindTurbineRunner());
            yield return Wait.Seconds(0.1);
        }
    }

    public override IEnumerator<Wait> UndoRunner()
    {
        UIManager.CloseBuildUI();
        BuildPointers.StopGlow(BuildHudButtonUI.Instance?.FocusFeedback);
        TutorialHandUI.Instance?.Hide();
        TutorialMessageWorld.Instance?.Hide();
        TutorialMessageUI.Instance?.Hide();
        yield break;
    }

    private IEnumerator<Wait> HelloMessageRunner()
    {
        yield return Wait.Seconds(0.5);
        yield return Run(Mirel(HelloMessage1));
        yield return Wait.Seconds(0.5);
        yield return Run(Mirel(BuildWindTurbineMessage));
        yield return Wait.Seconds(0.1);
        // The text goes in as a function, so it is looked up when the bubble asks for it, not
        // here.
        TutorialMessageWorld.Instance?.ShowMessage(() => PutWindTurbineHereMessage.Text, Spot + new Vector2(0, BubbleLift));
        yield return Wait.Seconds(0.1);
    }

    /// <summary>
    /// A player who has sold every turbine and spent all the cash could never build one again, and the tutorial would
    /// wait for ever: Mirel makes up what is missing of the price.
    /// </summary>
    private IEnumerator<Wait> TurbineOnTheHouseRunner()
    {
        if (CityManagerSO.Instance.CanAffordWithCredit(windTurbineBuildingSo.CurrentBuildCost))
            yield break;

        yield return Run(Mirel(TurbineOnTheHouseMessage));
        // Only the shortfall of each currency is granted: a price of 100 with 30 in hand adds 70.
        // A grant clipped by a cap could leave the price unmet, hence ignoreCap.
        foreach (var cost in windTurbineBuildingSo.CurrentBuildCost.Where(cost => !cost.CanAfford()))
            cost.Currency.Grant(cost.Amount - cost.Currency.Amount, ignoreCap: true);
    }

    private static IEnumerator<Wait> OpenConstructionsUIRunner() =>
        BuildPointers.PointAtHudButton(BuildPointers.BuildButton, glowAfter: 4, handAfter: 10);

    private IEnumerator<Wait> ChooseWindTurbineRunner() => BuildPointers.PointAtRow(windTurbineBuildingSo, firstAfter: 5);

    private IEnumerator<Wait> BuildWindTurbineRunner() => BuildPointers.PointAtSpot(
        windTurbineBuildingSo, Spot, PlaceWindTurbineMessage, BubbleLift, bubbleAfter: 2, handAfter: 7, onlyWhileAffordable: true);
}
