/*
 * Checks the estimate of what was earned while away, by calling the calculator directly instead of
 * leaving the game. The constructor builds a network with a steady income, so an expected sum is
 * just that income times a number of ticks. Estimate then works out the research points first and
 * hands the same result object to the cash calculation, which it steps to its end. The tests
 * compare that result with the caps, the sample size and the limits on time.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>How the time away is estimated: a sample of real work cycles, stretched and bounded by the caps.</summary>
public sealed class OfflineIncomeEstimateTests : IDisposable
{
    private readonly HeadlessGame game;

    public OfflineIncomeEstimateTests()
    {
        // Ticks are held so that the network moves on only when a test asks for it. The caps are
        // raised first, because the longest estimates must fit under them without being cut.
        game = HeadlessGame.Start().WithoutHints().HoldTicks();
        Stage.Research("CashCap", 10);
        Stage.Research("ResearchPointsCap", 9);

        // A turbine among heat sinks sells the same every cycle.
        Layouts.Place<WindTurbineBuilding>("WindTurbine", Layouts.Centre);
        foreach (var cell in Layouts.Around(Layouts.Centre))
            Layouts.Place<CoolerBuilding>("HeatSink1", cell);
        // The first 20 ticks bring the network to its steady state and the next 20 prove it; the
        // exact comparison matters, as later checks multiply this income by up to 100,000.
        Stage.Tick(20);
        double income = PerTick;
        Stage.Tick(20);
        Assert.True(income > 0 && PerTick == income, $"{income} then {PerTick}");
    }

    private static CurrencySO Cash => Stage.Cash;

    private static double PerTick => CityManagerSO.Instance.LastIncome;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 3 seconds a tick, 600 seconds are 200 ticks and are worked in full. Two hours are 2400
    /// ticks, of which 600 are sampled. Five days would be 144,000 and are cut to 100,000.
    /// </summary>
    [Theory]
    [InlineData(600, 200, 200, false)]
    [InlineData(2 * 3600, 600, 2400, true)]
    [InlineData(5 * 86400, 600, 100_000, true)]
    [InlineData(40 * 86400, 600, 100_000, true)]
    public void The_sample_is_at_most_600_cycles_stretched_over_at_most_100000_ticks(
        int seconds, int sampled, int ticks, bool extrapolated)
    {
        var result = Estimate(TimeSpan.FromSeconds(seconds));

        Assert.Equal((sampled, ticks, extrapolated, false), (result.GameTicksSimulated, result.GameTicksTotal, result.WasExtrapolated, result.CashCapped));
        Assert.Equal(PerTick * ticks, result.CashEarned, Near.Enough);
        Assert.Equal(result.CashEarned, result.CashLifeTimeEarningsDelta);

        // Research points count the university's ticks of the whole time, up to 30 days.
        int universityTicks = (int)(Math.Min(seconds, 30 * 86400) / UniversityManagerSO.Instance.TickDurationSeconds);
        // This limit is separate from that on game ticks: 40 days away count as 30 here.
        Assert.Equal(universityTicks, result.UniversityTicksSimulated);
        Assert.Equal(UniversityManagerSO.Instance.CurrentIncome * universityTicks, result.ResearchPointsEarned, Near.Enough);
    }

    /// <summary>
    /// Two hours are 2400 ticks with a sample of 600, so space for 10 ticks runs out inside the
    /// sample and space for 1000 only in the stretched part. Above the cap the space is reported as
    /// negative, but the payment stops at 0.
    /// </summary>
    [Theory]
    [InlineData("used up in the sample", 10, 10)]
    [InlineData("used up by stretching", 1000, 1000)]
    [InlineData("at the cap", 0, 0)]
    [InlineData("above the cap", -50, 0)]
    public void Cash_stops_at_the_space_left_under_the_cap(string when, double ticksOfSpace, double ticksPaid)
    {
        // Above it too, as after a reward that ignored it.
        Cash.SilentSetAmount(Cash.Cap - (PerTick * ticksOfSpace));
        var result = Estimate(TimeSpan.FromHours(2));

        Assert.Equal(PerTick * ticksOfSpace, result.CashSpaceAvailable, 0.01);
        Assert.Equal(PerTick * ticksPaid, result.CashEarned, 0.01);
        Assert.True(result.CashCapped, when);
    }

    /// <summary>
    /// Half a second is less than one tick. Estimate itself checks that the completion callback
    /// still runs.
    /// </summary>
    [Theory]
    [InlineData(-3600)]
    [InlineData(0)]
    [InlineData(0.5)]
    public void A_time_away_too_short_or_turned_back_estimates_nothing_and_still_completes(double seconds)
    {
        var result = Estimate(TimeSpan.FromSeconds(seconds));

        Assert.False(result.HasIncome);
        Assert.Equal(0, result.GameTicksTotal);
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(-100, 0)]
    public void Research_points_stop_at_their_cap_and_never_earn_less_than_nothing(double spaceLeft, double earned)
    {
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        // With -100 the points start 100 above their cap, and nothing may be taken away for that.
        points.SetAmount(points.Cap - spaceLeft);

        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(TimeSpan.FromDays(1), 1);

        Assert.Equal(earned, result.ResearchPointsEarned);
        Assert.Equal(earned, result.RPLifeTimeEarningsDelta);
    }

    [Fact]
    public void A_developer_can_force_the_ticks_of_every_absence_and_start_it_from_empty_purses()
    {
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        (OfflineIncomeCalculatorAsync.ForceGameTicksForTesting, OfflineIncomeCalculatorAsync.ResetCurrenciesForTesting) = (1000, true);

        var result = Estimate(TimeSpan.FromDays(20));

        Assert.Equal((0, 0), (Cash.Amount, points.Amount));
        // Twenty days would be 576,000 ticks; the forced 1000 replaces them but is still sampled
        // at 600 and stretched.
        Assert.Equal((1000, 600, true), (result.GameTicksTotal, result.GameTicksSimulated, result.WasExtrapolated));
        Assert.Equal(PerTick * 1000, result.CashEarned, Near.Enough);
        // The university's ticks follow the forced time too, not the 20 days.
        Assert.Equal((int)(1000 * GameManager.TickIntervalSeconds / UniversityManagerSO.Instance.TickDurationSeconds), result.UniversityTicksSimulated);
    }

    /// <summary>Runs the cash to its end in one go, as a frame that never runs out of time would.</summary>
    private static OfflineIncomeResult Estimate(TimeSpan away)
    {
        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(away, 1);
        int completions = 0;
        var steps = OfflineIncomeCalculatorAsync.CalculateCashIncomeAsync(away, result, _ => completions++, 1);
        // The cash is worked out in steps, and the result is complete only when MoveNext returns
        // false.
        while (steps.MoveNext())
        {
        }

        Assert.Equal(1, completions);
        return result;
    }
}
