using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>
/// What a time away pays against what the same network earns when played through that time, both from the cold start of
/// a game just loaded: heat is not saved, so every source boots up again and heats up from nothing.
/// </summary>
public sealed class TimeAwayAgreesWithPlayTests : IDisposable
{
    private readonly HeadlessGame game;

    public TimeAwayAgreesWithPlayTests()
    {
        game = HeadlessGame.Start().WithoutHints().HoldTicks().LookAt(new Vector2(500, 500), 1);
        Stage.Research("CashCap", 10);
    }

    /// <summary>The networks, hours away, and how near the estimate must come to playing them through.</summary>
    /// <remarks>
    /// A network that comes back to a state it was in repeats itself from there on, and is paid to the cash. One whose
    /// overheating never repeats within the sample is paid at the rate of the later half of it.
    /// </remarks>
    public static TheoryData<string, double, double> Networks => new()
    {
        { "a turbine that nothing cools", 5 * 24, 0 },
        { "a turbine among heat sinks", 2, 0 },
        { "generators on heat sources, among heat sinks that hold them", 2, 0 },
        { "six turbines round one heat sink, overheating by turns", 2, 0 },
        { "all of these", 8, 0 },
        { "generators that overheat at odd times", 2, 0.03 },
        { "strong generators that nothing cools, stopping only after the sample", 8, 0 },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_time_away_pays_what_playing_through_it_earns(string network, double hours, double tolerance)
    {
        var away = TimeSpan.FromHours(hours);
        Build(network);
        var estimate = Estimate(away);

        Layouts.Clear();
        Build(network);
        Stage.Cash.SilentSetAmount(0);
        for (int done = 0; done < estimate.GameTicksTotal; done += 100)
        {
            // A frame now and then, as between live ticks, so that nothing waits on one for ever.
            Stage.Tick(Math.Min(100, estimate.GameTicksTotal - done));
            game.Step();
        }

        double played = Stage.Cash.Amount;

        Assert.True(played < Stage.Cash.Cap && !estimate.CashCapped, $"{played} reached the cap");
        Assert.InRange(estimate.CashEarned, (played * (1 - tolerance)) - 0.01, (played * (1 + tolerance)) + 0.01);
    }

    /// <summary>Places a network, new as after a load, and out of view, where it works the same and quicker.</summary>
    private void Build(string network)
    {
        bool all = network == "all of these";
        if (all || network == "a turbine that nothing cools")
            Layouts.Place<WindTurbineBuilding>("WindTurbine", new Cell(5, 3));
        if (all || network == "a turbine among heat sinks")
            Ring(Layouts.Centre, "WindTurbine", "HeatSink1");
        if (all || network.StartsWith("six turbines", StringComparison.Ordinal))
            Ring(new Cell(0, -2), "HeatSink1", "WindTurbine");
        if (all || network.StartsWith("generators", StringComparison.Ordinal))
        {
            // The first heat sink cools too little for a generator, the second enough.
            string cooler = network.Contains("odd times", StringComparison.Ordinal) ? "HeatSink1" : "HeatSink2";
            Stage.BuildNetwork(Stage.Block(16, -8, 8), "SolarPanel", "Generator1", cooler);
        }

        if (network.StartsWith("strong generators", StringComparison.Ordinal))
        {
            // Their waste heat rises so slowly that they work on for longer than the sample before they stop.
            Stage.Research("Generator1", 9);
            Layouts.Place<Building>("SolarPanel", Layouts.Centre);
            foreach (var cell in Layouts.Around(Layouts.Centre).Take(3))
                Layouts.Place<Building>("Generator1", cell);
        }

        game.Step(2);
    }

    private static void Ring(Cell centre, string inside, string around)
    {
        Layouts.Place<Building>(inside, centre);
        foreach (var cell in Layouts.Around(centre))
            Layouts.Place<Building>(around, cell);
    }

    private static OfflineIncomeResult Estimate(TimeSpan away)
    {
        Stage.Cash.SilentSetAmount(0);
        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(away, 1);
        var steps = OfflineIncomeCalculatorAsync.CalculateCashIncomeAsync(away, result, _ => { }, 1);
        while (steps.MoveNext())
        {
        }

        return result;
    }
}
