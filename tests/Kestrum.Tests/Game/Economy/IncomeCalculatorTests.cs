/*
 * Checks how long the player would wait for missing currency and what skipping that wait costs in
 * coins. `CurrencyIncomeProvider` gives the income per second, and `CurrencyCostCalculator`
 * divides what is missing by it and prices the time through a speedup group. The nested fixture
 * lowers the university's income in the content, and its `Start` fills the purse with fixed
 * amounts and holds the ticks, so the incomes and waits come out as round numbers.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// The camp buys 10 energy at 1 and the rest at 0.25, so a sale of 90 earns 30 a tick: 10 cash a second. The
// university earns nothing before its income is researched, and the first level earns 2 points every 6 s.
public sealed class IncomeCalculatorTests(IncomeCalculatorTests.NewUniversity university) : IClassFixture<IncomeCalculatorTests.NewUniversity>
{
    /// <summary>
    /// 300 cash missing at 10 a second takes 30 s; 300 points at 2 every 6 s take 900 s. Points 120
    /// and 110 are not summed: they take 60 s and 30 s alone, and the longest wait counts. Missing
    /// coins have no income, so the whole list has no answer, wherever they stand in it.
    /// </summary>
    public static TheoryData<string, double?, double?> Prices => new()
    {
        // held: 500 cash, 100 points, 20 coins; prices → seconds to earn what is missing, its price in coins
        { "cash 400", 0, 0 },
        { "cash 800", 30, 5 },
        { "cash 800, points 120, points 110", 60, 5 },
        { "cash 500, points 400", 900, 12 },
        { "coins 10", 0, 0 },
        { "coins 30", null, null },
        { "coins 30, cash 800", null, null },
        { "cash 800, coins 30", null, null },
    };

    private static SpeedupGroupSO Speedups => ResearchManagerSO.Instance.ResearchSpeedupGroup!;

    [Theory]
    [MemberData(nameof(Prices))]
    public void What_is_missing_takes_the_longest_single_wait_and_costs_that_time_in_coins(string prices, double? seconds, double? coins)
    {
        using var game = university.Start();
        // The sale sets the cash income: 10 × 1 + 80 × 0.25 = 30 a tick. It also pays out, so the
        // purse is put back to 500 afterwards.
        CityManagerSO.Instance.Sell(90);
        Cash.SilentSetAmount(500);
        List<Cost> costs = [.. prices.Split(", ").Select(Parse)];

        Assert.Equal(seconds, CurrencyCostCalculator.CalculateTimeToEarnMissingCurrencies(costs));
        Assert.Equal(coins, CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies(costs, Speedups)?.Amount);
        // No waiting time means no price at all; otherwise the price is in coins, even when it is
        // 0.
        Assert.Equal(seconds == null ? null : Coins, CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies(costs, Speedups)?.Currency);
    }

    [Fact]
    public void Without_a_sale_cash_has_no_income_to_go_by_and_points_go_by_the_first_level()
    {
        using var game = university.Start();

        Assert.Null(CurrencyIncomeProvider.GetIncomePerSecond(Cash));
        Assert.Null(CurrencyCostCalculator.CalculateTimeToEarnMissingCurrencies([Parse("cash 800")]));
        // The base income is 0, so the 2 points of the first level over 6 s are used instead.
        Assert.Equal(1.0 / 3, CurrencyIncomeProvider.GetIncomePerSecond(Points));
        Assert.Null(CurrencyIncomeProvider.GetIncomePerSecond(Coins));
        Assert.Null(CurrencyIncomeProvider.GetIncomePerSecond(null));

        // A missing list counts as nothing to wait for and gives 0 seconds, yet it has no price in
        // coins. Without a speedup group there is no price either, even though 400 cash is already
        // covered.
        Assert.Equal(0, CurrencyCostCalculator.CalculateTimeToEarnMissingCurrencies(null));
        Assert.Null(CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies(null, Speedups));
        Assert.Null(CurrencyCostCalculator.CalculateCoinCostForMissingCurrencies([Parse("cash 400")], null));
    }

    private static CurrencySO Cash => CityManagerSO.Instance.CashCurrency;

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static Cost Parse(string price)
    {
        // The invariant culture keeps the parsing independent of the machine's number format. Any
        // name but "cash" and "points" is read as coins.
        var (currency, amount) = (price.Split(' ')[0], double.Parse(price.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture));
        return new Cost(currency switch { "cash" => Cash, "points" => Points, _ => Coins }, amount);
    }

    /// <summary>A game whose university has earned nothing yet, with 500 cash, 100 points and 20 coins.</summary>
    public sealed class NewUniversity : IDisposable
    {
        private readonly ScratchContent content = new();

        /// <summary>
        /// Edits the content once for the whole class; each `Start` then loads a new game from it.
        /// </summary>
        public NewUniversity()
        {
            const string income = "assets/research/economy/ResearchPointsIncomeResearch.json";
            content.Replace(income, "\"baseIncome\": 3", "\"baseIncome\": 0");
            content.Replace(income, "\"income\": 6,", "\"income\": 2,");
        }

        public HeadlessGame Start()
        {
            // With the ticks held, no sale or income can change the amounts set below. They are
            // set after loading, as the currencies belong to the loaded game.
            var game = new HeadlessGame(content: content.Open()).FinishLoading().HoldTicks();
            Cash.SilentSetAmount(500);
            Points.SilentSetAmount(100);
            Coins.SilentSetAmount(20);
            return game;
        }

        public void Dispose() => content.Dispose();
    }
}
