/*
 * Keeps the city market's sheet in step with the market while it is enabled. SetupUI writes what
 * depends on the city's level and RefreshUI what depends on the last sale: enabling, a new
 * language and a loaded save lead to both, a market tick to the second and a level change to the
 * first. A timer, set to 0 on enabling and on each tick, moves the progress bar between sales.
 * Create must build the layout before it attaches the panel, since the handlers write to its
 * widgets.
 */
using static Brenvik.SpriteFont;

namespace Brenvik;

/// <summary>The city market: what the city asks for and pays, what the network made, and what each sale brought.</summary>
public sealed partial class CityPanelUI : LatestComponent<CityPanelUI>
{
    public const string NodeName = "City";
    public const string OpenEvent = "OpenCityUI";

    /// <summary>Where on the dial production meets the demand; what lies beyond is sold as surplus.</summary>
    private const float SliderValueMaxDemand = 0.83f;

    /// <summary>Stripes per second, when all that flows fills the demand.</summary>
    private const float FullFlowSpeed = 2;

    private static readonly Color InDemandZoneColor = Color.White;
    private static readonly Color OverDemandZoneColor = Theme.Output;

    private readonly CityResearchSO cityResearch;
    private float marketTickTimer;

    private CityPanelUI(CityResearchSO cityResearch) => this.cityResearch = cityResearch;

    public TickEarnTexts EarnTexts => earnTexts;

    public MarketGauge Gauge => gauge;

    public FlowBar DemandFlow => energyDemandImageUVScroller;

    public FlowBar SurplusFlow => energyDumpImageUVScroller;

    private static CityManagerSO Market => CityManagerSO.Instance;

    public static View Create()
    {
        var panel = new CityPanelUI(CityManagerSO.Instance.CityResearch);
        var view = panel.BuildLayout();
        view.Attach(panel);
        return view;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(Rewrite);
        marketTickTimer = 0;
        Market.OnMarketTick += OnMarketTick;
        Market.OnCityLevelChanged += SetupUI;
        BvkSaveManager.OnSaveLoaded.Subscribe(OnSaveLoaded);
        // Writes everything again one frame later, while the direct calls below keep old figures
        // from showing until then.
        StartRoutine(RefreshNextFrame());
        SetupUI();
        RefreshUI();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(Rewrite);
        Market.OnMarketTick -= OnMarketTick;
        Market.OnCityLevelChanged -= SetupUI;
        BvkSaveManager.OnSaveLoaded.Unsubscribe(OnSaveLoaded);
        // Withdraws sale texts that are still rising, so that none is left over when the panel
        // opens again.
        earnTexts.RecycleAll();
    }

    protected override void OnUpdate()
    {
        marketTickTimer += Time.Delta;
        tickProgressSlider.Value = CityManagerSO.MarketTickProgress(marketTickTimer);
    }

    private void OnMarketTick()
    {
        // Reset before RefreshUI, which reads the timer; otherwise the bar would be drawn as it
        // stood before the sale.
        marketTickTimer = 0;
        earnTexts.Show(Market.LastIncome, $"+{Cash}{NumbersTools.FormatShort(Market.LastIncome, decimals: true)}");
        RefreshUI();
    }

    private void OnSaveLoaded(List<BvkSaveManager.SaveStruct> entries) => StartRoutine(RefreshNextFrame());

    /// <summary>Once what the save holds has been put in place.</summary>
    private IEnumerator<Wait> RefreshNextFrame()
    {
        yield return Wait.NextFrame;
        SetupUI();
        RefreshUI();
    }

    /// <summary>What changes with the city's level.</summary>
    private void SetupUI()
    {
        // The level counts from 0 but is shown from 1.
        cityLevel.Text = $"{LocalizedTerms.General_Lv} {cityResearch.CurrentLevel + 1}";
        currentEnergyDemand.Text = Energy + NumbersTools.FormatShort(Market.CurrentDemand, decimals: true);
        energyDemandPrice.Text = PerEnergy(Market.CurrentDemandPrice);
        energyDumpPrice.Text = PerEnergy(Market.CurrentSurplusPrice);
        // The flows are shares of the demand, which a new level changes, so they are set here as
        // well as after a sale.
        SetFlows();
    }

    /// <summary>What changes with every sale.</summary>
    private void RefreshUI()
    {
        tickProgressSlider.Value = CityManagerSO.MarketTickProgress(marketTickTimer);
        double demand = Market.CurrentDemand;
        // Production equal to the demand lands on 0.83. With a demand of 100, a production of 60
        // gives 0.498 and 120 gives 0.996; from about 120.5 on, the dial is full.
        ShowGauge(demand > 0 ? SliderValueMaxDemand * Market.LastTotalProduction / demand : 0);
        currentEnergyProduction.Text = Energy + NumbersTools.FormatShort(Market.LastTotalProduction, decimals: true);
        currentEnergyDump.Text = Energy + NumbersTools.FormatShort(Market.LastSurplusSold, decimals: true);
        SetFlows();
    }

    private void ShowGauge(double value)
    {
        // Clamping would let a NaN through to the gauge. A value that is not finite, infinity
        // included, is shown as an empty dial.
        float share = double.IsFinite(value) ? (float)Math.Clamp(value, 0, 1) : 0;
        // The comparison is strict, so production that just meets the demand keeps the colour of
        // the demand zone.
        gauge.Show(share, share > SliderValueMaxDemand ? OverDemandZoneColor : InDemandZoneColor);
    }

    private void SetFlows()
    {
        double demand = Market.CurrentDemand;
        // Both flows are measured against the demand. With a demand of 100 and 150 produced, the
        // demand stripes run at the full 2 per second and the surplus stripes, for the 50 beyond,
        // at 1.
        energyDemandImageUVScroller.Speed = demand > 0 ? FlowSpeed(Market.LastTotalProduction / demand) : 0;
        energyDumpImageUVScroller.Speed = demand > 0 ? FlowSpeed(Market.LastSurplusSold / demand) : 0;
    }

    /// <summary>
    /// The clamp keeps a production or surplus above the demand from running faster than the full
    /// speed.
    /// </summary>
    private static float FlowSpeed(double share) => FullFlowSpeed * (float)Math.Clamp(share, 0, 1);

    private static string PerEnergy(double price) => $"{Cash}{NumbersTools.FormatShort(price, decimals: true)}/{Energy}";

    /// <summary>
    /// The figures are put together as plain strings, which do not follow a change of language by
    /// themselves, so both parts are written anew.
    /// </summary>
    private void Rewrite()
    {
        SetupUI();
        RefreshUI();
    }
}
