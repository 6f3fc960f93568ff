namespace Brenvik;

/// <summary>What the player earns a second of the currencies that come in by themselves: cash and research points.</summary>
public static class CurrencyIncomeProvider
{
    /// <returns>None for a currency that does not come in by itself, or while nothing comes in.</returns>
    public static double? GetIncomePerSecond(CurrencySO? currency)
    {
        if (currency == null)
            return null;
        if (currency == CityManagerSO.Instance.CashCurrency)
            return GetCashIncomePerSecond();
        if (currency == UniversityManagerSO.Instance.ResearchPointsCurrency)
            return GetResearchPointsIncomePerSecond();
        return null;
    }

    /// <summary>From the last few sales, or the last one alone when the others earned nothing.</summary>
    public static double? GetCashIncomePerSecond()
    {
        if (GameManager.Instance == null)
            return null;

        var market = CityManagerSO.Instance;
        double perTick = market.AverageIncomePerTick is > 0 and var average ? average : market.LastIncome;
        return PerSecond(perTick, GameManager.TickIntervalSeconds);
    }

    /// <summary>Before the income is researched, the rate of its first level, so that a new player is told a time.</summary>
    public static double? GetResearchPointsIncomePerSecond()
    {
        var university = UniversityManagerSO.Instance;
        double perTick = university.CurrentIncome is > 0 and var income
            ? income
            : university.IncomeResearch.GetLevel(0)?.Income ?? 0;
        return PerSecond(perTick, university.TickDurationSeconds);
    }

    private static double? PerSecond(double perTick, double tickSeconds) =>
        perTick > 0 && tickSeconds > 0 ? perTick / tickSeconds : null;
}
