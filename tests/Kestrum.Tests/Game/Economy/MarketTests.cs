/*
 * Checks what a sale of energy pays and which figures it leaves behind: last and average income,
 * peak income, time to the cap, and what may be bought on credit. The tests start a game from the
 * shared fixture and dispose of it at their end. Sales mostly go straight through City.Sell, so
 * that the energy is an exact number, while one test runs whole ticks to bring in the power
 * sources. Results are read back from the static managers.
 */
using System.Globalization;
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// The workshop's camp buys 100 energy at 2 and the rest at 0.5; cash is capped at 1000 and 50 may be borrowed.
public sealed class MarketTests(Workshop workshop) : IClassFixture<Workshop>
{
    private static CityManagerSO City => CityManagerSO.Instance;

    /// <summary>
    /// At 150 the first 100 go at 2 and the other 50 at 0.5, so 200 + 25 = 225.
    /// </summary>
    public static TheoryData<double, double, double, double> Sales => new()
    {
        // energy made → sold within the demand, beyond it, and the income
        { 0, 0, 0, 0 },
        { 60, 60, 0, 120 },
        { 100, 100, 0, 200 },
        { 150, 100, 50, 225 },
    };

    /// <summary>
    /// A sale stands for a tick of 3 seconds. In the second case the empty sale is left out of the
    /// average: (90 + 30) / 2 = 60, so 300 takes 5 ticks, or 15 seconds.
    /// </summary>
    public static TheoryData<double, double[], double> TimesToCap => new()
    {
        // room under the cap, incomes of the last sales → seconds until the cap
        { 300, [30, 30, 30, 30, 30], 30 },
        { 300, [90, 0, 30], 15 },
        { 300, [0, 0], double.PositiveInfinity },
        { 0, [30], 0 },
    };

    [Theory]
    [MemberData(nameof(Sales))]
    public void Energy_sells_at_the_demand_price_up_to_the_demand_and_at_the_surplus_price_beyond_it(
        double production, double withinDemand, double beyond, double income)
    {
        using var game = workshop.Start();
        double cash = Stage.Cash.Amount, sold = PlayerStatsSO.Instance.TotalEnergySold;
        int markets = 0;
        City.OnMarketTick += () => markets++;

        City.Sell(production);

        Assert.Equal((production, withinDemand, beyond, income),
            (City.LastTotalProduction, City.LastDemandSold, City.LastSurplusSold, City.LastIncome));
        Assert.Equal((cash + income, sold + production), (Stage.Cash.Amount, PlayerStatsSO.Instance.TotalEnergySold));
        // A minute holds 20 ticks of 3 seconds, and the handler must have run once even when
        // nothing was sold.
        Assert.Equal((income * 20, 1), (PlayerStatsSO.Instance.PeakCashIncomePerMinute, markets));
    }

    [Fact]
    public void Each_tick_sells_what_every_power_source_made_in_view_or_not()
    {
        using var game = workshop.Start();
        var turbines = Layouts.AroundCentre<WindTurbineBuilding>("WindTurbine", 2);
        turbines[0].IsInView = false;
        double cash = Stage.Cash.Amount;

        Stage.Tick(2);

        // The last tick made 4 and sold it at 2 for 8, which is the whole gain, so the first of
        // the two ticks paid nothing.
        Assert.Equal((4, cash + 8), (City.LastTotalProduction, Stage.Cash.Amount));
    }

    [Fact]
    public void A_sale_at_the_cap_is_recorded_in_full_while_the_cash_stays_at_the_cap()
    {
        using var game = workshop.Start();
        Stage.Cash.SetAmount(Stage.Cash.Cap);
        int capped = 0;
        Stage.Cash.OnCurrencyCapped += () => capped++;

        City.Sell(150);

        Assert.Equal((225, 225, 1000, 1), (City.LastIncome, City.AverageIncomePerTick, Stage.Cash.Amount, capped));
    }

    [Fact]
    public void The_average_income_is_that_of_the_last_five_sales_that_earned_anything()
    {
        using var game = workshop.Start();
        foreach (double production in (double[])[5, 0, 10, 15, 20, 25])
            City.Sell(production);

        // An empty sale takes one of the five places but is not divided by. The 5 has dropped out,
        // and the rest earned 0, 20, 30, 40 and 50: 140 / 4 = 35.
        Assert.Equal(35, City.AverageIncomePerTick);
    }

    [Theory]
    [MemberData(nameof(TimesToCap))]
    public void The_time_to_the_cap_goes_by_the_average_income(double room, double[] incomes, double seconds)
    {
        using var game = workshop.Start();
        // Dividing by the demand price gives the wanted income only within the demand of 100; the
        // largest here, 90, needs 45 energy.
        foreach (double income in incomes)
            City.Sell(income / City.CurrentDemandPrice);
        // Set after the sales, since they pay into the same cash and would change the room.
        Stage.Cash.SilentSetAmount(Stage.Cash.Cap - room);

        Assert.Equal(seconds, City.TimeToCapSeconds, 9);
    }

    /// <summary>
    /// Costs in one currency are added up: with 100 cash, twice 70 fits the limit of 150 and twice
    /// 80 does not. Below the credit at -60 a cost of 0 still passes, but a negative cost does not,
    /// though it would bring the cash back to -40.
    /// </summary>
    [Theory]
    [InlineData(100, "", true)]
    [InlineData(100, "Cash 0", true)]
    [InlineData(-60, "Cash 0", true)]
    [InlineData(100, "Cash 140", true)]
    [InlineData(100, "Cash 150", true)]
    [InlineData(100, "Cash 160", false)]
    [InlineData(100, "Cash 70, Cash 70", true)]
    [InlineData(100, "Cash 80, Cash 80", false)]
    [InlineData(-60, "Cash 1", false)]
    [InlineData(-60, "Cash -20", false)]
    [InlineData(1000, "Cash 10, Coins 1000000", false)]
    [InlineData(-20, "Coins 20, Cash 10", true)]
    public void Cash_and_only_cash_may_be_borrowed_for_a_building_up_to_the_credit(double cash, string costs, bool affordable)
    {
        using var game = workshop.Start();
        Stage.Cash.SetAmount(cash);
        var list = costs.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(cost => cost.Split(' '))
            .Select(cost => new Cost(Asset.Require<CurrencySO>(cost[0]), double.Parse(cost[1], CultureInfo.InvariantCulture)))
            .ToList();

        Assert.Equal(affordable, City.CanAffordWithCredit(list));
    }
}
