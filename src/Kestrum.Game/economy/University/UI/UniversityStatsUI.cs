/*
 * Keeps the figures of the university's tab current. OnUpdate writes what moves between ticks,
 * which is the countdown, the bar and the header's fill, while RefreshUI writes the texts and is
 * subscribed to the university's tick. Create makes the component, has it build its layout and
 * attaches it to that same tab.
 */
namespace Brenvik;

/// <summary>
/// The university's tab of the research screen: its research points against their cap, what each tick brings, and how
/// long until the next.
/// </summary>
public sealed partial class UniversityStatsUI : CapStatsUI
{
    private static readonly Term MaxInTextLocalizedString = new("UniversityUI_MaxIn");
    private static readonly Term MaxReachTextLocalizedString = new("UniversityUI_MaxReached");

    private readonly ClockText nextTick = new(TimeTools.FormatShort);

    private UniversityStatsUI(ResearchPointsCapResearchSO rpCapResearch)
        : base(
            CreateHeader(),
            rpCapResearch,
            Explanation,
            (MaxInTextLocalizedString, MaxReachTextLocalizedString),
            UIManager.ShowShopRPPacks)
    {
    }

    public Label IncomeText => incomeText;

    public Label TimeUntilNextTickText => timeUntilNextTickText;

    public Bar ProgressBar => progressBar;

    protected override CurrencySO Currency => Points;

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    private static CurrencySO Points => University.ResearchPointsCurrency;

    /// <summary>The content of the university's tab.</summary>
    public static Widget Create()
    {
        var stats = new UniversityStatsUI(University.CapResearch);
        var tab = stats.BuildLayout();
        tab.Attach(stats);
        return tab;
    }

    /// <summary>
    /// OnUpdate is called by hand at the end, so that the countdown and bar are right as soon as
    /// the tab shows.
    /// </summary>
    protected override void OnEnable()
    {
        University.OnUniversityTick += RefreshUI;
        base.OnEnable();
        OnUpdate();
    }

    /// <summary>
    /// Undoes OnEnable in reverse order. The manager is a singleton, so a handler left on its event
    /// would keep this tab in memory and refresh it while hidden.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        University.OnUniversityTick -= RefreshUI;
    }

    protected override void OnUpdate()
    {
        // Rounded down to whole seconds: with 3 seconds to a tick and 0.3 gone, 2.7 becomes 2, and
        // the last second reads 0.
        timeUntilNextTickText.Text = nextTick.For(Math.Floor(University.TimeUntilNextTick));
        progressBar.Value = University.TickProgress;
        Header.ShowFill(Points.Amount, University.CurrentCap);
    }

    protected override void RefreshUI()
    {
        Header.AmountText.Text = Points.FormatAmount(Points.Amount);
        incomeText.Text = $"{Points.FontTag}+{Points.FormatAmount(University.CurrentIncome)}";
        ShowTimeToCap(University.TimeToCap);
        Header.CapText.Text = Points.FormatAmount(University.CurrentCap);
    }
}
