/*
 * Plays the building info panel through a headless game and a scripted player, and compares the
 * texts on screen with the buildings and the global selection. xUnit makes a new instance of the
 * class for each test case, so each has a game of its own, which Dispose ends. The tests lay out
 * buildings through Stage, open the panel by a tap or through UIManager, and call Play to let it
 * settle before they look. Game ticks come from explicit Stage.Tick calls, so figures change only
 * where a test wants them to.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class BuildingInfoPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().HoldTicks().WithoutHints().Play(1);

    private ScriptedPlayer Player => game.Player;

    private static BuildSystemV2SO System => BuildSystemV2SO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clicked_building_shows_its_name_level_state_and_figures_and_these_follow_each_tick()
    {
        var (generator, heat) = BuildCooledGenerator();
        Player.TapCell(-1, 0);
        game.Play(0.5);

        Assert.True(Player.Sees("Generator #1 Lv 1"));
        Assert.True(Player.Sees("Generator #1"));
        Assert.True(Player.Sees("Status: Stable"));
        // Row values can hold rich text markup while the screen shows bare text, so they go
        // through Plain before the comparison.
        Assert.All(generator.BuildingUIInfo, row => Assert.True(Player.Sees(row.Label) && Player.Sees(Plain(row.Value))));

        // Losing one of its two panels changes what the generator receives. The value is read
        // again after the tick, so a panel still showing the old text fails.
        System.SellBuilding(heat);
        Stage.Tick();
        game.Play(0.1);
        Assert.True(Player.Sees(Plain(generator.BuildingUIInfo[0].Value)));
    }

    [Theory]
    [InlineData("Sell")]
    [InlineData("Demolish")]
    public void Selling_or_demolishing_from_it_refunds_and_removes_the_building_and_closes_the_panel(string button)
    {
        var (generator, _) = BuildCooledGenerator();
        UIManager.ShowBuildingInfoUI(generator);
        game.Play(0.5);
        double cash = Stage.Cash.Amount;

        Player.Click(button);
        game.Play(0.5);

        Assert.Null(System.GetBuildingAt(generator.TilePosition));
        Assert.True(Stage.Cash.Amount > cash);
        Assert.False(Player.Sees("Generator #1 Lv 1"));
        Assert.Null(ActiveBuilding.Data);
        Assert.True(GraphControllerHelper.Instance!.UIClosed);
    }

    [Fact]
    public void Its_close_button_escape_and_a_click_on_open_ground_close_it_and_let_go_of_the_building()
    {
        var (generator, _) = BuildCooledGenerator();
        // Cell (1, 2) is none of the cells that BuildCooledGenerator fills, so the tap selects no
        // other building.
        foreach (var close in (Action[])[() => Player.Click("Close"), () => Player.PressBack(), () => Player.TapCell(1, 2)])
        {
            UIManager.ShowBuildingInfoUI(generator);
            Assert.True(game.Play(0.5).Player.Sees("Generator #1 Lv 1"));

            close();
            game.Play(0.5);
            Assert.False(Player.Sees("Generator #1 Lv 1"));
            Assert.Null(ActiveBuilding.Data);
            Assert.True(GraphControllerHelper.Instance!.UIClosed);
        }
    }

    [Fact]
    public void Another_building_chosen_while_the_panel_slides_out_is_shown_and_stays_selected()
    {
        var (generator, heat) = BuildCooledGenerator();
        UIManager.ShowBuildingInfoUI(generator);
        game.Play(0.5);

        UIManager.ShowBuildingInfoUI(heat);
        Assert.True(game.Play(0.5).Player.Sees("Solar Panel Lv 1"));

        UIManager.CloseBuildingInfoUI();
        // Two steps leave the panel still on its way out when the next building is shown. The end
        // of that slide must not clear the new selection, hence the longer Play before the checks.
        game.Step(2);
        UIManager.ShowBuildingInfoUI(generator);
        game.Play(1);

        Assert.Same(generator, ActiveBuilding.Data);
        Assert.True(Player.Sees("Generator #1 Lv 1"));
        Assert.True(GraphControllerHelper.Instance!.BuildingInfoNodeOpened);
    }

    [Theory]
    [InlineData("WindTurbine", "Starting up,Stable,Overheating,Overheated")]
    [InlineData("Generator1", "Offline,Idle,Starting up,Stable,Overheating,Overheated")]
    [InlineData("HeatSink1", "Offline,Idle,Starting up,Online")]
    public void The_legend_lists_every_state_that_its_kind_can_be_in(string type, string states)
    {
        var building = Stage.Build(type, 0, 0);
        UIManager.ShowBuildingInfoUI(building);
        game.Play(0.5).Player.Click("Legend");

        string[] all = ["Offline", "Idle", "Starting up", "Stable", "Online", "Overheating", "Overheated"];
        // The filter keeps the order of the full list, so the expected states must be written in
        // that order. Equality also catches a state listed that should not be.
        Assert.Equal(states.Split(','), all.Where(Player.Sees));
        Assert.True(Player.Sees(building.BuildingSo.DisplayName));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Upgrading_opens_the_next_level_or_at_the_last_the_research_tree(int levelFromTop, bool opensNextLevel)
    {
        var building = Stage.Build("Generator1", 0, 0);
        var research = building.BuildingSo.BaseResearch!;
        // Zero and above is the level itself, while a negative number counts back from the end:
        // with 5 levels, -1 gives 4.
        research.CurrentLevel = levelFromTop >= 0 ? levelFromTop : research.LevelsCount + levelFromTop;
        UIManager.ShowBuildingInfoUI(building);
        game.Play(0.5).Player.Click("Upgrade");

        Assert.Equal(opensNextLevel ? research : null, ActiveResearchSO.Data);
    }

    /// <summary>A generator at work, with its heat from two panels and a heat sink that has cooled it already.</summary>
    private static (GeneratorBuilding Generator, Building Heat) BuildCooledGenerator()
    {
        // This panel is the one returned, for tests that sell it or select it. The second panel
        // keeps some heat coming once it is gone.
        var heat = Stage.Build("SolarPanel", -2, 0);
        Stage.Build("SolarPanel", -1, 1);
        var generator = Stage.Build<GeneratorBuilding>("Generator1", -1, 0);
        Stage.Build("HeatSink1", 0, 0);
        Stage.Build("HeatSink1", -1, -1);
        Stage.Build("HeatSink1", -2, -1);
        Stage.Tick(3);
        return (generator, heat);
    }

    private static string Plain(string text) => string.Concat(RichText.Parse(text).Select(span => span.Text));
}
