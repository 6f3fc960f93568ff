namespace Brenvik;

/// <summary>
/// The university's tab of the research screen: its research points against their cap, what each tick brings, and how
/// long until the next.
/// </summary>
public sealed partial class UniversityStatsUI : Component
{
    private static readonly Term MaxInTextLocalizedString = new("UniversityUI_MaxIn");
    private static readonly Term MaxReachTextLocalizedString = new("UniversityUI_MaxReached");

    private readonly ResearchPointsCapResearchSO rpCapResearch;

    private UniversityStatsUI(ResearchPointsCapResearchSO rpCapResearch) => this.rpCapResearch = rpCapResearch;

    public CapHeader Header => header;

    public Label IncomeText => incomeText;

    public Label TimeUntilNextTickText => timeUntilNextTickText;

    public Bar ProgressBar => progressBar;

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

    protected override void OnCreate()
    {
        header.MaxButton.OnClick += ShowCapResearch;
        header.MoreButton.OnClick += UIManager.ShowShopRPPacks;
    }

    protected override void OnDestroy()
    {
        header.MaxButton.OnClick -= ShowCapResearch;
        header.MoreButton.OnClick -= UIManager.ShowShopRPPacks;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(WriteTexts);
        University.OnUniversityTick += RefreshUI;
        Points.OnCurrencyChanged += OnPointsChanged;
        WriteTexts();
        OnUpdate();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(WriteTexts);
        University.OnUniversityTick -= RefreshUI;
        Points.OnCurrencyChanged -= OnPointsChanged;
    }

    protected override void OnUpdate()
    {
        timeUntilNextTickText.Text = TimeTools.FormatShort(University.TimeUntilNextTick);
        progressBar.Value = University.TickProgress;
        double cap = University.CurrentCap;
        header.CapSlider.Value = cap > 0 ? (float)(Points.Amount / cap) : 0;
    }

    private void ShowCapResearch() => UIManager.ShowResearchTreeUI(rpCapResearch);

    private void OnPointsChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void RefreshUI()
    {
        header.AmountText.Text = Points.FormatAmount(Points.Amount);
        incomeText.Text = $"{Points.FontTag}+{Points.FormatAmount(University.CurrentIncome)}";
        header.ShowTimeToCap(Points, University.TimeToCap, MaxInTextLocalizedString, MaxReachTextLocalizedString);
        header.CapText.Text = Points.FormatAmount(University.CurrentCap);
    }

    private void WriteTexts()
    {
        explanation.Text = Explanation.Format(rpCapResearch.Name.Text);
        RefreshUI();
    }
}
