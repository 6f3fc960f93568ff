/*
 * Compares the energy of the last tick with the city's demand and shows the result as figures, a
 * bar and a check mark. Two sets of subscriptions drive it. The one to city upgrades lasts from
 * OnCreate to OnDestroy and decides whether the widget is active; it has to outlast disabling, or
 * a hidden indicator would not learn that the city has reached the required level. The one to the
 * market lasts only while enabled and refreshes the figures.
 */
namespace Brenvik;

/// <summary>Production against the city's demand, on the HUD once the city has grown past its camp.</summary>
public sealed partial class CityEnergyIndicatorUI : Component
{
    private readonly CityResearchSO cityResearch;

    private CityEnergyIndicatorUI(CityResearchSO cityResearch, int requiredCityLevel) =>
        (this.cityResearch, RequiredCityLevel) = (cityResearch, requiredCityLevel);

    /// <summary>Counted from 0, the camp.</summary>
    public int RequiredCityLevel { get; }

    public Bar ProgressSlider => progressSlider;

    public bool IsDone => doneMark.Active;

    private static CityManagerSO Market => CityManagerSO.Instance;

    private Widget WidgetRoot => (Widget)Node;

    /// <summary>Its place on the HUD is the caller's to give.</summary>
    public static Widget Create(Anchor anchor, Insets margin)
    {
        var indicator = new CityEnergyIndicatorUI(CityManagerSO.Instance.CityResearch, requiredCityLevel: 1);
        var root = indicator.BuildLayout();
        (root.Anchor, root.Margin) = (anchor, margin);
        root.Attach(indicator);
        return root;
    }

    protected override void OnCreate() => cityResearch.OnUpgraded += UpdateVisibility;

    protected override void OnDestroy() => cityResearch.OnUpgraded -= UpdateVisibility;

    protected override void OnEnable()
    {
        Market.OnMarketTick += RefreshValues;
        Market.OnCityLevelChanged += RefreshValues;
        // Also catches up with sales and upgrades that came while the market handlers were off.
        UpdateVisibility();
    }

    protected override void OnDisable()
    {
        Market.OnMarketTick -= RefreshValues;
        Market.OnCityLevelChanged -= RefreshValues;
    }

    private void UpdateVisibility()
    {
        // With a required level of 1, the indicator appears at the city's first upgrade from level
        // 0.
        bool visible = cityResearch.CurrentLevel >= RequiredCityLevel;
        WidgetRoot.Active = visible;
        if (visible)
            RefreshValues();
    }

    private void RefreshValues()
    {
        double production = Market.LastTotalProduction, demand = Market.CurrentDemand;
        productionDemandText.Text =
            $"{NumbersTools.FormatShort(production, decimals: true)} / {NumbersTools.FormatShort(demand, decimals: true)}";
        // Without demand there is nothing left to meet, so the bar is full. With a demand of 200,
        // a production of 150 gives 0.75, and 300 is held at 1.
        progressSlider.Value = demand > 0 ? (float)Math.Clamp(production / demand, 0, 1) : 1;
        // Compares the exact numbers and not the shortened texts, so two figures that read alike
        // can still leave the mark off.
        doneMark.Active = production >= demand;
    }
}
