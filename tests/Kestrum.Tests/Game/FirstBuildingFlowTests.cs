/*
 * Plays one long chain through the real interface: build, overheat, cool by hand, research a
 * cooler, place it, inspect, sell and zoom out. The steps cannot be reordered, since each works on
 * the state that the one before left behind. Stage and the singletons are used to read results,
 * while the player's clicks and the passing of game time do the rest.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

/// <summary>A new player's first minutes with a building, played by clicks alone.</summary>
public sealed class FirstBuildingFlowTests : IDisposable
{
    /// <summary>
    /// The turbine goes on Meadow, Trees refuses a building, and BesideMeadow is the next cell in
    /// the same row, where the heat sink touches the turbine.
    /// </summary>
    private static readonly Cell Meadow = new(-1, 0);
    private static readonly Cell Trees = new(0, 4);
    private static readonly Cell BesideMeadow = new(0, 0);

    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints().LookAt(new Vector2(-1, 0.5f), size: 3);

    private ScriptedPlayer Player => game.Player;

    private static BuildSystemV2SO System => BuildSystemV2SO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_places_a_turbine_cools_it_earns_from_it_inspects_it_sells_it_and_looks_at_the_island_from_afar()
    {
        Player.Click("Build").Click("Wind Turbine").TapCell(Meadow.X, Meadow.Y);
        var turbine = Assert.IsType<WindTurbineBuilding>(Assert.Single(System.AllBuildings));

        Assert.True(game.Play(0.2).Player.TapCell(Trees.X, Trees.Y).Sees("No room here"));
        Player.Click("Close");

        game.PlayUntil(() => turbine.Overheated, seconds: 120);
        // Read only once the turbine has overheated, so that the tap must lower the heat and the
        // cash must rise from here on.
        double cash = Stage.Cash.Amount, waste = turbine.WasteHeat;
        Player.TapCell(Meadow.X, Meadow.Y);
        Assert.True(turbine.WasteHeat < waste);
        // The same tap opens the building's panel further down, after a cooler has worked.
        Assert.False(Player.Sees("Wind Turbine Lv 1"));

        game.Play(10);
        Assert.True(Stage.Cash.Amount > cash);

        // A player's taps only cool until a cooler has worked once; the first cooler is researched, and finished free.
        Player.Click("Research");
        game.Play(1);
        Player.Click("HeatSink1Research");
        game.Play(1);
        Player.Click("Start");
        game.Play(1);
        Player.Click(LocalizedTerms.General_Free);
        game.Play(1);
        Player.Click("Continue");
        game.Play(3);
        Assert.True(Stage.Type("HeatSink1").IsUnlocked);
        Player.Click("Build").Click("Heat Sink #1").TapCell(BesideMeadow.X, BesideMeadow.Y).Click("Close");
        game.PlayUntil(() => PlayerStatsSO.Instance.TotalWasteHeatDissipated > 0, seconds: 10);
        Player.TapCell(Meadow.X, Meadow.Y);
        Assert.True(game.Play(0.5).Player.Sees("Wind Turbine Lv 1"));

        // Read again right before the sale, so that earlier earnings do not pass for its proceeds.
        double beforeSale = Stage.Cash.Amount;
        Player.Click("Sell");
        Assert.DoesNotContain(turbine, System.AllBuildings);
        Assert.True(Stage.Cash.Amount > beforeSale);
        Assert.True(GraphControllerHelper.Instance!.UIClosed);

        Player.Click("Map");
        game.Play(3);
        Assert.True(CameraViewManager.Instance!.IsZoomedOut);
        Assert.True(Player.Sees("#1 Kestrum Isle"));

        Player.Click("Go");
        game.Play(3);
        // The island's name is on display only from afar, so it must go when the camera comes
        // back.
        Assert.False(CameraViewManager.Instance.IsZoomedOut);
        Assert.False(Player.Sees("#1 Kestrum Isle"));
    }
}
