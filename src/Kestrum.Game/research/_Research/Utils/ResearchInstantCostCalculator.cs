namespace Brenvik;

/// <summary>
/// The coin price of finishing a level at once: its whole research time, however much of it has passed, and the
/// time it would take to earn what is missing of its own price. The research's conditions take no part.
/// </summary>
public static class ResearchInstantCostCalculator
{
    /// <returns>None when there is no level or no group, or when what is missing cannot be earned.</returns>
    public static Cost? CalculateInstantCost(ResearchLevel? level, SpeedupGroupSO? speedupGroup)
    {
        if (CalculateTimeCost(level, speedupGroup) is not { } time)
            return null;

        var prices = level!.Requirements.OfType<CostRequirement>().Select(price => price.Cost).ToList();
        if (CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies(prices, speedupGroup) is not { } missing)
            return null;

        return time with { Amount = time.Amount + missing.Amount };
    }

    /// <summary>The price of the level's whole research time alone.</summary>
    public static Cost? CalculateTimeCost(ResearchLevel? level, SpeedupGroupSO? speedupGroup)
    {
        if (level == null || speedupGroup?.Currency == null)
            return null;

        double seconds = level.ResearchTimeMinutes * 60.0;
        return new Cost(speedupGroup.Currency, TimeToCoinsCalculator.CalculateMinimalCost(seconds, speedupGroup) ?? TimeToCoinsCalculator.NoPrice);
    }
}
