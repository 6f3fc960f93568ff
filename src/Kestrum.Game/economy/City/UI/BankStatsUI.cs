/*
 * Shows the cash held against its cap and the time left until the cap is reached. Create makes the
 * component, lets it lay out its widgets and attaches it to them; from then on it redraws after
 * each market tick while it is enabled. The base class is given the header, the texts and the way
 * to the shop.
 */
namespace Brenvik;

/// <summary>The bank's tab of the research screen: the cash in the vault against its cap, and when it will be full.</summary>
public sealed partial class BankStatsUI : CapStatsUI
{
    private static readonly Term MaxInTextLocalizedString = new("BankUI_MaxIn");
    private static readonly Term MaxReachTextLocalizedString = new("BankUI_MaxReached");

    private BankStatsUI(CashCapResearchSO cashCapResearch)
        : base(
            CreateHeader(),
            cashCapResearch,
            Explanation,
            (MaxInTextLocalizedString, MaxReachTextLocalizedString),
            UIManager.ShowShopCashPacks)
    {
    }

    protected override CurrencySO Currency => Cash;

    private static CityManagerSO Market => CityManagerSO.Instance;

    private static CurrencySO Cash => Market.CashCurrency;

    /// <summary>The content of the bank's tab.</summary>
    public static Widget Create()
    {
        // The component comes first because the layout places its Header, and it is attached last
        // because the layout's root is the node that it joins.
        var stats = new BankStatsUI(Market.CashCapResearch);
        var tab = stats.BuildLayout();
        tab.Attach(stats);
        return tab;
    }

    protected override void OnEnable()
    {
        Market.OnMarketTick += RefreshUI;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Market.OnMarketTick -= RefreshUI;
    }

    protected override void RefreshUI()
    {
        double amount = Cash.Amount, cap = Market.CurrentCashCap;
        Header.AmountText.Text = NumbersTools.FormatShort(amount);
        Header.CapText.Text = NumbersTools.FormatShort(cap);
        Header.ShowFill(amount, cap);
        // The time is infinite while nothing has been earned, so ShowTimeToCap cannot count on a
        // finite number.
        ShowTimeToCap(Market.TimeToCapSeconds);
    }
}
