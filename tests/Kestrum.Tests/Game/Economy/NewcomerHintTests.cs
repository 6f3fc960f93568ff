using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// What the game says of its own accord when a newcomer's progress stalls: a full bank, a heat sink that is too small.
public sealed class NewcomerHintTests(Workshop workshop) : IClassFixture<Workshop>
{
    [Fact]
    public void A_full_bank_names_the_vault_once_for_each_size_that_it_reaches()
    {
        using var game = HeadlessGame.Start();
        var (cash, market, window) = (CityManagerSO.Instance.CashCurrency, CityManagerSO.Instance, TutorialMessageUI.Instance!);
        cash.Amount = cash.Cap - 100;
        market.Sell(90);
        game.Play(1);
        Assert.False(window.IsOpened);

        // The camp pays 30 for 90 energy, more than the room left.
        cash.Amount = cash.Cap - 1;
        market.Sell(90);
        game.Play(1);
        Assert.True(window.IsOpened);
        Assert.Contains("The bank is full at <sprite=4> 500", window.Text, StringComparison.Ordinal);
        Assert.Contains("Research Bank Vault", window.Text, StringComparison.Ordinal);

        // Full at the same size, it says nothing more.
        game.Player.Click("Close");
        cash.Amount = cash.Cap - 1;
        market.Sell(90);
        game.Play(1);
        Assert.False(window.IsOpened);

        // Filled again, to a larger size.
        Stage.Research("CashCap", 0);
        cash.Amount = cash.Cap - 1;
        market.Sell(90);
        game.Play(1);
        Assert.Contains("2.50k", window.Text, StringComparison.Ordinal);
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
        Assert.True(game.Player.Sees("Your Heat Sink is at full capacity and a neighbour overheated. Tap the cooler to upgrade it."));
        Assert.True(PlayerStatsSO.Instance.FirstCoolerUpgradeHintShown);
        game.Play(8.1);
        Assert.False(TutorialMessageWorld.Instance!.Node.Active);
    }
}
