namespace Brenvik;

/// <summary>The bank's tab of the research screen: the cash in the vault against its cap, and when it will be full.</summary>
public sealed partial class BankStatsUI : Component
{
    private static readonly Term MaxInTextLocalizedString = new("BankUI_MaxIn");
    private static readonly Term MaxReachTextLocalizedString = new("BankUI_MaxReached");

    private readonly CashCapResearchSO cashCapResearch;

    private BankStatsUI(CashCapResearchSO cashCapResearch) => this.cashCapResearch = cashCapResearch;

    public CapHeader Header => header;

    private static CityManagerSO Market => CityManagerSO.Instance;

    private static CurrencySO Cash => Market.CashCurrency;

    /// <summary>The content of the bank's tab.</summary>
    public static Widget Create()
    {
        var stats = new BankStatsUI(Market.CashCapResearch);
        var tab = stats.BuildLayout();
        tab.Attach(stats);
        return tab;
    }

    protected override void OnCreate()
    {
        header.MaxButton.OnClick += ShowCashCapResearch;
        header.MoreButton.OnClick += UIManager.ShowShopCashPacks;
    }

    protected override void OnDestroy()
    {
        header.MaxButton.OnClick -= ShowCashCapResearch;
        header.MoreButton.OnClick -= UIManager.ShowShopCashPacks;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(WriteTexts);
        Market.OnMarketTick += RefreshUI;
        Cash.OnCurrencyChanged += OnCashChanged;
        WriteTexts();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(WriteTexts);
        Market.OnMarketTick -= RefreshUI;
        Cash.OnCurrencyChanged -= OnCashChanged;
    }

    /// <summary>Also once the vault is as large as it gets: the tree then shows it finished.</summary>
    private void ShowCashCapResearch() => UIManager.ShowResearchTreeUI(cashCapResearch);

    private void OnCashChanged(double change, CurrencyChangeType type) => RefreshUI();

    private void RefreshUI()
    {
        double amount = Cash.Amount, cap = Market.CurrentCashCap;
        header.AmountText.Text = NumbersTools.FormatShort(amount);
        header.CapText.Text = NumbersTools.FormatShort(cap);
        header.CapSlider.Value = cap > 0 ? (float)(amount / cap) : 0;
        header.ShowTimeToCap(Cash, Market.TimeToCapSeconds, MaxInTextLocalizedString, MaxReachTextLocalizedString);
    }

    private void WriteTexts()
    {
        explanation.Text = Explanation.Format(cashCapResearch.Name.Text);
        RefreshUI();
    }
}
