namespace Brenvik;

public static class CostExtensions
{
    public static Cost WithMultiplier(this Cost cost, double multiplier) => cost with { Amount = cost.Amount * multiplier };

    extension(IEnumerable<Cost> costs)
    {
        public List<Cost> WithMultiplier(double multiplier) => [.. costs.Select(cost => cost.WithMultiplier(multiplier))];

        /// <summary>Each cost is asked by itself, which is why a price list names a currency only once.</summary>
        public bool CanAfford() => costs.All(cost => cost.CanAfford());

        public double CanAffordPercent() => costs.Select(cost => cost.CanAffordPercent()).DefaultIfEmpty(1).Min();

        public void Spend()
        {
            foreach (var cost in costs)
                cost.Spend();
        }

        public void Grant(bool ignoreCap)
        {
            foreach (var cost in costs)
                cost.Grant(ignoreCap);
        }

        public List<Cost> GroupByCurrency() =>
            [.. costs.GroupBy(cost => cost.Currency, (currency, same) => new Cost(currency, same.Sum(cost => cost.Amount)))];

        public string FormattedString(bool newLineSeparator = false, bool color = false) =>
            Join(costs.Select(cost => cost.ToString(color)), newLineSeparator);

        /// <summary>The icons of the currencies of which the player has too little.</summary>
        public string NotEnoughCurrencyIcon(bool newLineSeparator = false) =>
            Join(costs.Where(cost => !cost.CanAfford()).Select(cost => cost.Currency.FontTag), newLineSeparator);

        /// <summary>What makes it unfit as a price list, in words for the content's author.</summary>
        public IEnumerable<string> PriceListFaults() =>
        [
            .. from cost in costs
               group cost by cost.Currency into same
               where same.Count() > 1
               select $"a price names {same.Key.AssetName} more than once",
            .. from cost in costs
               where cost.Amount < 0
               select $"the price in {cost.Currency.AssetName} is negative",
        ];
    }

    private static string Join(IEnumerable<string> texts, bool onLines) => string.Join(onLines ? "\n" : ", ", texts);
}
