namespace Brenvik;

/// <summary>
/// What the bank's and the university's tabs have in common: a header held against a cap, its ways to the research
/// and to the shop, and an explanation naming that research, all kept fresh while the tab is open.
/// </summary>
public abstract class CapStatsUI : Component
{
    private readonly ResearchSO capResearch;
    private readonly Term explanationFormat;
    private readonly Term maxIn;
    private readonly Term maxReached;
    private readonly Action showPacks;

    /// <param name="explanationFormat">Given the name of the research that raises the cap.</param>
    /// <param name="capTexts">A format given the time until the cap, and the text once it is reached.</param>
    /// <param name="showPacks">Opens the shop at the packs of this currency.</param>
    protected CapStatsUI(
        CapHeader header,
        ResearchSO capResearch,
        Term explanationFormat,
        (Term MaxIn, Term MaxReached) capTexts,
        Action showPacks)
    {
        Header = header;
        this.capResearch = capResearch;
        this.explanationFormat = explanationFormat;
        (maxIn, maxReached) = capTexts;
        this.showPacks = showPacks;
    }

    public CapHeader Header { get; }

    protected Label ExplanationText { get; } = new(Theme.Body) { Grow = 1, Wrap = true };

    /// <summary>The currency that the header holds against its cap.</summary>
    protected abstract CurrencySO Currency { get; }

    protected override void OnCreate()
    {
        Header.MaxButton.OnClick += ShowCapResearch;
        Header.MoreButton.OnClick += showPacks;
    }

    protected override void OnDestroy()
    {
        Header.MaxButton.OnClick -= ShowCapResearch;
        Header.MoreButton.OnClick -= showPacks;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(WriteTexts);
        Currency.OnCurrencyChanged += OnAmountChanged;
        WriteTexts();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(WriteTexts);
        Currency.OnCurrencyChanged -= OnAmountChanged;
    }

    /// <summary>Writes the figures that change with the amount or with a tick.</summary>
    protected abstract void RefreshUI();

    protected void ShowTimeToCap(double secondsToCap) =>
        Header.ShowTimeToCap(Currency, secondsToCap, maxIn, maxReached);

    /// <summary>Also once the cap is as large as it gets: the tree then shows that research finished.</summary>
    private void ShowCapResearch() => UIManager.ShowResearchTreeUI(capResearch);

    private void OnAmountChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void WriteTexts()
    {
        ExplanationText.Text = explanationFormat.Format(capResearch.Name.Text);
        RefreshUI();
    }
}
