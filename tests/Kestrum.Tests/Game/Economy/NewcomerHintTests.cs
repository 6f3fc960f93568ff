using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// What the game says of its own accord when a newcomer's progress stalls: a full bank or archive, a heat sink that is
// too small.
public sealed class NewcomerHintTests(Workshop workshop) : IClassFixture<Workshop>
{
    [Theory]
    [InlineData("Bank", "The bank is full at <sprite=4> 500", "Research Bank Vault", "2.50k")]
    [InlineData("Archive", "The archive is full at <sprite=8> 200", "Research Archives", "2.00k")]
    public void A_full_cap_names_the_research_that_lifts_it_once_for_each_size_that_it_reaches(
        string name, string full, string research, string lifted)
    {
        using var game = HeadlessGame.Start();
        var (cap, window) = (Caps[name], TutorialMessageUI.Instance!);
        cap.Currency.Amount = cap.Currency.Cap - 100;
        cap.Earn();
        game.Play(1);
        Assert.False(window.IsOpened);

        // The earning is more than the room left.
        cap.Currency.Amount = cap.Currency.Cap - 1;
        cap.Earn();
        game.Play(1);
        Assert.True(window.IsOpened);
        Assert.Contains(full, window.Text, StringComparison.Ordinal);
        Assert.Contains(research, window.Text, StringComparison.Ordinal);

        // Full at the same size, it says nothing more.
        game.Player.Click("Close");
        cap.Currency.Amount = cap.Currency.Cap - 1;
        cap.Earn();
        game.Play(1);
        Assert.False(window.IsOpened);

        // Filled again, to a larger size.
        cap.Lift();
        cap.Currency.Amount = cap.Currency.Cap - 1;
        cap.Earn();
        game.Play(1);
        Assert.Contains(lifted, window.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("Bank")]
    [InlineData("Archive")]
    public void A_full_cap_waits_while_another_message_or_a_screen_is_up_and_for_the_end_of_the_opening(string name)
    {
        using (var game = HeadlessGame.Start())
        {
            var (cap, window) = (Caps[name], TutorialMessageUI.Instance!);
            window.ShowMessageEngineer("Mind the gulls.");

            // A reward may stand above the cap, and then the whole of an earning is lost.
            cap.Currency.Amount = cap.Currency.Cap + 15;
            cap.Earn();
            game.Play(1);
            Assert.Equal("Mind the gulls.", window.Text);

            // Nor does it speak over a screen.
            game.Player.Click("Close");
            UIManager.ShowResearchTreeUI(null);
            game.Play(1);
            cap.Earn();
            game.Play(1);
            Assert.False(window.IsOpened);

            game.BackToMap();
            cap.Earn();
            game.Play(1);
            Assert.True(window.IsOpened);
            Assert.StartsWith($"The {name.ToLowerInvariant()} is full", window.Text, StringComparison.Ordinal);
        }

        using (var game = HeadlessGame.Start(tutorial: true))
        {
            var (cap, window) = (Caps[name], TutorialMessageUI.Instance!);
            window.Hide();
            cap.Currency.Amount = cap.Currency.Cap - 1;
            cap.Earn();
            Assert.False(TutorialManger.IsDone);
            Assert.DoesNotContain("is full", window.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_heat_sink_that_gives_all_it_has_while_a_neighbour_overheats_names_its_upgrade_once()
    {
        using var game = workshop.Start(hints: true);
        var sink = Layouts.Place<CoolerBuilding>("HeatSink1", Layouts.Centre);
        var (burning, warm) = (Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[0]),
            Layouts.Place<GeneratorBuilding>("Generator1", Layouts.Around(Layouts.Centre)[1]));
        ByHand.Cycle(burning, heat: 0);
        ByHand.Cycle(warm, heat: 0);
        ByHand.HeatUp(burning, 99);
        ByHand.HeatUp(warm, 10);

        // A tick by hand: the first overheats and takes no cooling, so the other takes all 6 of the heat sink's.
        foreach (var generator in new[] { burning, warm })
            generator.PreWork(simplified: false);
        burning.ReceiveHeat(10);
        foreach (var generator in new[] { burning, warm })
            generator.Work(simplified: false);
        sink.PreWork(simplified: false);
        sink.Work(simplified: false);
        foreach (var generator in new[] { burning, warm })
            generator.PostWork(simplified: false);
        sink.PostWork(simplified: false);
        game.Step();

        Assert.True(burning.Overheated);
        Assert.Equal(sink.CoolingPerSec, sink.LastCooledWasteHeat, 9);
        Assert.True(game.Player.Sees(LocalizedTerms.Tutorial_Cooler_UpgradeHint));
        Assert.True(PlayerStatsSO.Instance.FirstCoolerUpgradeHintShown);
        game.Play(8.1);
        Assert.False(TutorialMessageWorld.Instance!.Node.Active);
    }

    [Fact]
    public void A_heat_sink_too_small_for_its_generator_names_its_upgrade_while_the_waste_heat_still_climbs()
    {
        // The shipped figures: a solar panel feeds a generator in full, which makes 2 waste heat a tick against the
        // heat sink's 1, and overheats at 24.
        using var game = HeadlessGame.Start().HoldTicks();
        foreach (var research in new[] { "HeatSink1", "SolarPanel", "Generator1" })
            Stage.Research(research, 0);
        var generator = Layouts.GeneratorAmong("SolarPanel", "HeatSink1");
        game.LookAt(GridHelper.CellToWorld(Layouts.Centre), size: 3);

        for (int tick = 0; tick < 6 && !PlayerStatsSO.Instance.FirstCoolerUpgradeHintShown; tick++)
            Stage.Tick();
        game.Step();

        Assert.Equal(PowerSourceBuilding.PowerSourceState.Overheating, generator.CurrentState);
        Assert.InRange(generator.WasteHeat, 0, generator.OverheatThreshold / 4);
        Assert.True(game.Player.Sees(LocalizedTerms.Tutorial_Cooler_UpgradeHint));
    }

    private static readonly Dictionary<string, Cap> Caps = new()
    {
        // The camp pays 30 for 90 energy.
        ["Bank"] = new(() => CityManagerSO.Instance.CashCurrency, () => CityManagerSO.Instance.Sell(90), () => Stage.Research("CashCap", 0)),
        ["Archive"] = new(() => UniversityManagerSO.Instance.ResearchPointsCurrency,
            () => UniversityManagerSO.Instance.PerformUniversityTick(), () => Stage.Research("ResearchPointsCap", 1)),
    };

    /// <param name="Earn">An earning of more than one, by the game's own way of paying it.</param>
    /// <param name="Lift">Researches the cap one size larger.</param>
    private sealed record Cap(Func<CurrencySO> Of, Action Earn, Action Lift)
    {
        public CurrencySO Currency => Of();
    }
}
