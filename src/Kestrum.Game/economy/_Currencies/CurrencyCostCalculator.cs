namespace Brenvik;

/// <summary>How long the player's income needs to earn what is missing of a price, and what that time costs in coins.</summary>
public static class CurrencyCostCalculator
{
    /// <summary>
    /// The currencies come in side by side, so the longest single wait is the answer. Each cost is held against the
    /// whole amount of its currency.
    /// </summary>
    /// <returns>None when something is missing of a currency that does not come in.</returns>
    public static double? CalculateTimeToEarnMissingCurrencies(IEnumerable<Cost>? costs)
    {
        double seconds = 0;
        foreach (var cost in costs ?? [])
        {
            if (cost.Currency is not { } currency || !(cost.Amount - currency.Amount is > 0 and var missing))
                continue;
            var income = CurrencyIncomeProvider.GetIncomePerSecond(currency);
            if (income is not > 0)
                return null;

            seconds = Math.Max(seconds, missing / income.Value);
        }

        return seconds;
    }

    /// <returns>None without a group, or when what is missing cannot be earned; a price of 0 when nothing is missing.</returns>
    public static Cost? CalculateCoinCostForMissingCurrencies(IEnumerable<Cost>? costs, SpeedupGroupSO? speedupGroup)
    {
        if (costs == null || speedupGroup?.Currency == null || CalculateTimeToEarnMissingCurrencies(costs) is not { } seconds)
            return null;

        double coins = seconds > 0
            ? TimeToCoinsCalculator.CalculateMinimalCost(seconds, speedupGroup) ?? TimeToCoinsCalculator.NoPrice
            : 0;
        return new Cost(speedupGroup.Currency, coins);
    }
}
