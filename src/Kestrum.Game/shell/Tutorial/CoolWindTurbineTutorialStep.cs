/*
 * Waits for a turbine to overheat and asks the player to tap it, using the lifetime statistics to
 * tell whether cooling has been learned. TutorialRunner records those statistics first, then runs
 * the energy message, one round with text and, if still needed, one without. It ends with a
 * closing message while a separate background routine points at later overheats.
 * HandOnNextOverheat is static and takes its turbine type as an argument, so the construction
 * site's step uses it too.
 */
namespace Brenvik;

/// <summary>
/// Teaches cooling by hand: the first turbine makes energy, and once it overheats a bubble and a hand ask for a tap on
/// it, twice. Afterwards a quiet hand follows the next few overheats.
/// </summary>
public sealed class CoolWindTurbineTutorialStep(WindTurbineBuildingSO windTurbineBuildingSo) : TutorialStepBase
{
    public const int RequiredCoolings = 2;
    /// <summary>
    /// Reaching either this or the number of coolings completes the step; both are measured on
    /// lifetime totals.
    /// </summary>
    public const double RequiredWasteHeatDissipated = 4.0;
    public const int BackgroundHandRepetitions = 4;

    private const float BubbleLift = 0.28f;
    private const float HandDrop = 0.11f;

    /// <summary>
    /// Both baselines stay zero until TutorialRunner fills them, so before that IsComplete rests on
    /// the totals alone.
    /// </summary>
    private int _cooledByHandBaseline;
    private double _wasteHeatBaseline;
    private Routine? _backgroundHandRunner;

    public Term ProducingEnergyMessage { get; init; } = new("Tutorial_ProducingEnergy");

    public Term CoolWindTurbineMessage { get; init; } = new("Tutorial_CoolWindTurbine");

    public Term NowBetterMessage { get; init; } = new("Tutorial_NowBetter");

    /// <summary>A player who had cooled by hand or dissipated any waste heat before this step began knows it already.</summary>
    public override bool IsComplete =>
        _cooledByHandBaseline > 0 || _wasteHeatBaseline > 0 || Stats.TotalBuildingsCooledByHand >= RequiredCoolings
        || Stats.TotalWasteHeatDissipated >= RequiredWasteHeatDissipated;

    private static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    /// <summary>
    /// A deferred query: each use walks the buildings again, so turbines built or sold meanwhile
    /// are taken into account.
    /// </summary>
    private IEnumerable<PowerSourceBuilding> Turbines => windTurbineBuildingSo.Buildings.OfType<PowerSourceBuilding>();

    public override void Prepare()
    {
    }

    public override void Cleanup() => StopBackgroundHand();

    public override IEnumerator<Wait> TutorialRunner()
    {
        Log.Info("[Tutorial] CoolWindTurbineTutorialStep TutorialRunner Start");
        (_cooledByHandBaseline, _wasteHeatBaseline) = (Stats.TotalBuildingsCooledByHand, Stats.TotalWasteHeatDissipated);
        // The baselines have just been read, so a single earlier cooling, or any waste heat
        // already dissipated, ends the step here.
        if (IsComplete)
            yield break;

        if (!Turbines.Any())
        {
            Log.Error("Wind turbine building not found. Can't continue tutorial.");
            yield break;
        }

        yield return Run(ProducingEnergyRunner());
        yield return Wait.Seconds(0.5);
        yield return Run(CoolWindTurbineRunner(showText: true));
        yield return Wait.Seconds(0.5);
        // The first round may be enough, for instance when it brought the dissipated heat to 4.0;
        // then the round without text is skipped.
        if (!IsComplete)
        {
            yield return Run(CoolWindTurbineRunner(showText: false));
            yield return Wait.Seconds(0.5);
        }

        // Started on its own rather than awaited, so it runs alongside the closing message. The
        // handle is kept because Cleanup and UndoRunner need it to stop the hand.
        _backgroundHandRunner = StartRoutine(BackgroundHandRunner());
        yield return Run(NowBetterRunner());
    }

    public override IEnumerator<Wait> UndoRunner()
    {
        StopBackgroundHand();
        TutorialMessageWorld.Instance?.Hide();
        TutorialHandWorld.Instance?.Hide();
        TutorialCircleWorld.Instance?.Hide();
        yield break;
    }

    /// <summary>
    /// May be called repeatedly or before the routine has started: the handle is then null and only
    /// the hand is hidden.
    /// </summary>
    public void StopBackgroundHand()
    {
        _backgroundHandRunner?.Stop();
        _backgroundHandRunner = null;
        TutorialHandWorld.Instance?.Hide();
    }

    /// <summary>
    /// A turbine that is no longer alive counts as not hot, which lets the loops waiting for it to
    /// cool end when it is sold.
    /// </summary>
    private static bool IsHot(PowerSourceBuilding turbine) =>
        turbine.IsAlive && turbine.CurrentState == PowerSourceBuilding.PowerSourceState.Overheated;

    private static void Say(Term message, PowerSourceBuilding turbine) =>
        TutorialMessageWorld.Instance?.ShowMessageInWorldSortLayer(
            message.Text, turbine.WorldPosition + new Vector2(0, BubbleLift), turbine.BuildingVisuals.MinSortOrder);

    private static void PointAt(Vector2 position) => TutorialHandWorld.Instance?.Show(position.X, position.Y - HandDrop);

    private PowerSourceBuilding? FirstHot() => Turbines.FirstOrDefault(IsHot);

    private IEnumerator<Wait> ProducingEnergyRunner()
    {
        yield return Wait.Seconds(0.5);
        if (Turbines.FirstOrDefault() is not { } turbine)
        {
            Log.Warning("[Tutorial] CoolWindTurbineTutorialStep ProducingEnergyRunner No overheated building found. Skipping.");
            yield break;
        }

        Say(ProducingEnergyMessage, turbine);
        Log.Info("[Tutorial] CoolWindTurbineTutorialStep ProducingEnergyRunner ShowMessage");
        yield return Wait.Seconds(5);
        TutorialMessageWorld.Instance?.Hide();
        // Lets an overheat that began during the message pass, so that the next round does not
        // open halfway through it on this turbine.
        yield return Wait.Until(() => !IsHot(turbine));
    }

    private IEnumerator<Wait> CoolWindTurbineRunner(bool showText)
    {
        yield return Wait.Until(() => FirstHot() != null);
        if (FirstHot() == null)
            yield break;
        yield return Wait.Seconds(1);
        // Looked up again because the turbine may have cooled during the second's wait; the round
        // then ends without having shown anything.
        if (FirstHot() is not { } turbine)
            yield break;

        var position = turbine.WorldPosition;
        // The hand comes only if the player has not tapped within four seconds; as the loop looks
        // every half second, it can appear slightly later.
        double handTime = Time.Now + 4;
        bool pointing = false;
        if (showText)
        {
            Say(CoolWindTurbineMessage, turbine);
            Log.Info("[Tutorial] CoolWindTurbineTutorialStep CoolWindTurbineRunner ShowMessage");
        }

        while (IsHot(turbine))
        {
            if (!pointing && Time.Now >= handTime)
            {
                pointing = true;
                PointAt(position);
                Log.Info("[Tutorial] CoolWindTurbineTutorialStep CoolWindTurbineRunner ShowHandPointer");
            }

            yield return Wait.Seconds(0.5);
        }

        // The silent round has put up no message, so it leaves the bubble alone.
        if (showText)
            TutorialMessageWorld.Instance?.Hide();
        TutorialHandWorld.Instance?.Hide();
    }

    private IEnumerator<Wait> NowBetterRunner()
    {
        yield return Wait.Seconds(0.5);
        if (Turbines.FirstOrDefault() is not { } turbine)
            yield break;

        Say(NowBetterMessage, turbine);
        Log.Info("[Tutorial] CoolWindTurbineTutorialStep NowBetterRunner ShowMessage");
        yield return Wait.Seconds(5);
        TutorialMessageWorld.Instance?.Hide();
    }

    private IEnumerator<Wait> BackgroundHandRunner()
    {
        for (int i = 0; i < BackgroundHandRepetitions; i++)
        {
            // The delay grows by two seconds each time: 4, 6, 8, then 10. A repetition is used up
            // even when the turbine is cooled before its hand appears.
            var hand = HandOnNextOverheat(windTurbineBuildingSo, 4 + (2 * i));
            // Stepping the inner routine by hand keeps it part of this one, so stopping the
            // background routine stops it as well.
            while (hand.MoveNext())
                yield return hand.Current;
        }
    }

    /// <summary>Once a turbine has stayed overheated for a while, a hand points at it until it is cooled.</summary>
    public static IEnumerator<Wait> HandOnNextOverheat(WindTurbineBuildingSO type, double after)
    {
        var turbines = type.Buildings.OfType<PowerSourceBuilding>();
        yield return Wait.Until(() => turbines.Any(IsHot));
        // The first hot turbine is held on to from here; others that overheat meanwhile are left
        // to a later call.
        if (turbines.FirstOrDefault(IsHot) is not { } turbine)
            yield break;

        var position = turbine.WorldPosition;
        yield return Wait.Seconds(after);

        // A hand on a turbine would only confuse a player who is placing something, or being asked to.
        if (!IsHot(turbine) || BuildSystemV2SO.Instance.BuildMode != BuildMode.None || TutorialMessageWorld.Instance is { Node.Active: true })
            yield break;

        PointAt(position);
        // Also ends when the turbine is gone, so the hand does not stay over an empty cell.
        yield return Wait.Until(() => !IsHot(turbine));
        TutorialHandWorld.Instance?.Hide();
    }
}
