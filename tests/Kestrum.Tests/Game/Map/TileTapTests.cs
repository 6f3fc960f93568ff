/*
 * Checks what a single tap on a map cell leaves behind: floating text, sounds, haptics, the
 * selected obstacle and the effect on a building. Each test starts its own game and taps through
 * MapPlay.TapCell, which clears the recorded sounds and haptics first, so the assertions see the
 * last tap alone.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class TileTapTests
{
    [Theory]
    [InlineData(0, 0, "Grass")]
    [InlineData(-2, -2, "Sand")]
    [InlineData(1, 5, "Rock")]
    [InlineData(-3, 0, "Shallows")]
    public void A_tap_on_free_ground_names_it(int x, int y, string name)
    {
        using var game = HeadlessGame.Start();

        game.TapCell(x, y);

        MapPlay.AssertFloat(x, y, name, 0.25f);
        Assert.Equal(["tile-tap"], game.Heard());
        Assert.Equal([HapticPreset.Selection], game.Host.Haptics.Played);
        Assert.Null(ActiveObstacle.Data);
    }

    [Theory]
    [InlineData(-4, 4)]
    [InlineData(-4, 3)]
    public void A_tap_on_the_sea_does_nothing(int x, int y)
    {
        // Moves the view over the sea first, so that both cells can be tapped on the screen.
        using var game = HeadlessGame.Start().LookAt(new Vector2(-4, 2), 5);

        game.TapCell(x, y);

        Assert.Empty(game.Heard());
        Assert.Empty(game.Host.Haptics.Played);
        MapPlay.AssertNothingFloats();
    }

    [Fact]
    public void A_tap_on_an_obstacle_names_and_selects_it_without_a_tap_sound()
    {
        using var game = HeadlessGame.Start();

        game.TapCell(2, 0);

        MapPlay.AssertFloat(2, 0, "Boulders", 0.25f);
        Assert.Equal(new(new Cell(2, 0), Asset.Require<ObstacleSO>("BouldersObstacle"), Asset.Require<MapRuleTile>("BouldersTile")), ActiveObstacle.Data);
        Assert.Empty(game.Heard());
    }

    [Fact]
    public void An_obstacle_of_no_listed_type_is_only_named()
    {
        using var content = new ScratchContent();
        // Takes the obstacle off the list but leaves its tile on the map. The tile still gives the
        // name to float, while nothing is found to select, so the tap sounds like one on free
        // ground.
        content.Replace("assets/map/TreesTilemapSO.json", ", \"BouldersObstacle\"", "");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();

        game.TapCell(2, 0);

        MapPlay.AssertFloat(2, 0, "Boulders", 0.25f);
        Assert.Null(ActiveObstacle.Data);
        Assert.Equal(["tile-tap"], game.Heard());
    }

    [Fact]
    public void A_tap_on_a_building_taps_it_and_forgets_the_selected_obstacle()
    {
        // Ticks are held so that heat builds up only in the two asked for below, and a drop in it
        // can come only from the tap.
        using var game = HeadlessGame.Start().HoldTicks();
        var turbine = Stage.Build<PowerSourceBuilding>("WindTurbine", 0, 0);
        Stage.Tick(2);
        double heat = turbine.WasteHeat;
        // Selects the boulders, so that the tap on the turbine has a selection to clear.
        game.TapCell(2, 0);

        game.TapCell(0, 0);

        Assert.Null(ActiveObstacle.Data);
        Assert.InRange(turbine.WasteHeat, 0, heat - 0.001);
        Assert.Contains("tile-tap", game.Heard());
    }
}
