using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>
/// The market: after each tick the city buys all energy, at a good price up to its demand and a poor one beyond.
/// </summary>
[AssetPath(nameof(CityManagerSO))]
public sealed partial class CityManagerSO : BvkScriptableSingleton<CityManagerSO>, ICurrencyCapProvider
{
    private readonly Queue<double> incomeHistory = [];

    public event Action? OnMarketTick;

    public event Action OnCityLevelChanged
    {
        add => CityResearch.OnUpgraded += value;
        remove => CityResearch.OnUpgraded -= value;
    }

    public required CityResearchSO CityResearch { get; init; }

    public CityDemandPriceResearchSO? CityDemandPriceResearch { get; init; }

    public CitySurplusPriceResearchSO? CitySurplusPriceResearch { get; init; }

    public CityExtraDemandBonusResearchSO? CityExtraDemandBonusResearch { get; init; }

    public required CurrencySO CashCurrency { get; init; }

    [Range(0, 1000)]
    public int IncomeHistorySize { get; init; } = 5;

    public double LastTotalProduction { get; private set; }

    public double LastDemandSold { get; private set; }

    public double LastSurplusSold { get; private set; }

    /// <summary>The worth of the last sale, whether or not it fitted under the cap.</summary>
    public double LastIncome { get; private set; }

    public double CurrentDemand => CityResearch.CurrentEnergyDemand + (CityExtraDemandBonusResearch?.ExtraDemandBonus ?? 0);

    public double CurrentDemandPrice =>
        CityResearch.CurrentDemandPrice * (1 + (CityDemandPriceResearch?.DemandPriceBonusPercentage ?? 0));

    public double CurrentSurplusPrice =>
        CityResearch.CurrentSurplusPrice * (1 + (CitySurplusPriceResearch?.SurplusPriceBonusPercentage ?? 0));

    /// <summary>Over the last few ticks, leaving out those that earned nothing.</summary>
    public double AverageIncomePerTick => incomeHistory.Where(income => income > 0).DefaultIfEmpty(0).Average();

    /// <summary>Infinite without income.</summary>
    public double TimeToCapSeconds => CashCurrency.SecondsToCap(
        AverageIncomePerTick is > 0 and var average ? average : LastIncome, GameManager.TickIntervalSeconds);

    public CityResearchLevel? GetCurrentLevelData() => CityResearch.CurrentCityLevel;

    public void OnPostTick() => Sell(LastCycleProduction());

    /// <summary>The energy that the power sources made in their last work.</summary>
    public static double LastCycleProduction()
    {
        double production = 0;
        foreach (var source in BuildSystemV2SO.Instance.PowerSourceBuildings.InOrder)
            production += source.LastEnergyProduced;
        return production;
    }

    /// <summary>How far the market is from its next sale, from 0 to 1.</summary>
    public static float MarketTickProgress(float secondsSinceSale) =>
        Math.Clamp(secondsSinceSale / Math.Max(0.01f, GameManager.TickIntervalSeconds), 0, 1);

    /// <summary>What the city would pay for so much energy now.</summary>
    public double PriceOf(double production) =>
        (CurrentSurplusPrice * Math.Max(0, production - CurrentDemand)) + (CurrentDemandPrice * Math.Min(production, CurrentDemand));

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        GameManager.PostTick.Subscribe(OnPostTick);
    }

    public override void UnregisterSaveHandlers()
    {
        base.UnregisterSaveHandlers();
        GameManager.PostTick.Unsubscribe(OnPostTick);
    }

    /// <summary>The market step for one tick's energy.</summary>
    public void Sell(double production)
    {
        LastTotalProduction = production;
        LastDemandSold = Math.Min(production, CurrentDemand);
        LastSurplusSold = Math.Max(0, production - CurrentDemand);
        LastIncome = PriceOf(production);

        incomeHistory.Enqueue(LastIncome);
        while (incomeHistory.Count > IncomeHistorySize)
            incomeHistory.Dequeue();

        var stats = PlayerStatsSO.Instance;
        stats.RecordPeakCashIncomeIfHigher(LastIncome * (60 / GameManager.TickIntervalSeconds));
        bool cut = CapFullHint.Cuts(CashCurrency, LastIncome);
        if (LastIncome > 0)
            CashCurrency.Earn(LastIncome);
        CapFullHint.Bank.TryShow(CashCurrency, cut);
        stats.AddEnergySold(LastDemandSold + LastSurplusSold);
        OnMarketTick?.Invoke();
    }
}
