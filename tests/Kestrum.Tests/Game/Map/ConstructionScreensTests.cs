/*
 * Drives the building list and the build panel of a headless game by clicks and taps, then checks
 * the words on screen against the state of the build system. xUnit makes a new instance of the
 * class for each test case, so each case gets its own game from the field below and Dispose ends
 * it. Screens are opened through UIManager and need some played time before they can be read,
 * which is why game.Play follows each opening. RowOf and ShownShortcuts turn what the screens hold
 * into values to compare.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class ConstructionScreensTests : IDisposable
{
    /// <summary>
    /// Empty only until the turbine is built on it; the same cell then serves as the occupied one.
    /// </summary>
    private static readonly Cell Free = new(-1, 0);
    private static readonly Cell Trees = new(0, 4);
    private static readonly Cell Shallows = new(-2, 4);

    /// <summary>
    /// The view is centred between the rows that get tapped: row 0 lies at world y 0 and row 4 at y
    /// 2.25.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start().HoldTicks().WithoutHints().LookAt(new Vector2(-1, 0.5f), size: 3);

    /// <summary>
    /// Inside this class the name hides the System namespace, so a type from there needs
    /// global::System in front.
    /// </summary>
    private static BuildSystemV2SO System => BuildSystemV2SO.Instance;

    private static ConstructionsListUI List => ConstructionsListUI.Instance!;

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_picks_the_turbine_places_it_is_refused_where_it_cannot_stand_and_sells_it_back()
    {
        var turbine = Stage.Type("WindTurbine");
        // Both are read before the tap, so the later sum uses the price as it stood at the
        // purchase.
        double price = turbine.CurrentBuildCost[0].Amount, cash = Stage.Cash.Amount;
        OpenList().Click("Wind Turbine");
        Assert.Equal(BuildMode.Build, System.BuildMode);
        Assert.True(Player.Sees("Wind Turbine Lv 1"));

        Player.TapCell(Free.X, Free.Y);
        var built = Assert.Single(System.AllBuildings);
        Assert.Equal((Free, cash - price), (built.TilePosition, Stage.Cash.Amount));

        // Placing one turbine does not end build mode, so further taps are further attempts, the
        // first on the cell just filled.
        foreach (var (cell, reason) in new[]
        {
            (Free, "No room here"),
            (Trees, "No room here"),
            (Shallows, "Wind Turbine\ncan't stand on Shallows"),
        })
        {
            Assert.True(game.Play(0.2).Player.TapCell(cell.X, cell.Y).Sees(reason), $"Tapping {cell} should say '{reason}'.");
            // Gives the message time to go. The first two cells answer in the same words, so one
            // left over from the first would satisfy the check of the second.
            game.Play(2);
        }

        Assert.Single(System.AllBuildings);
        // Read while the turbine still stands, so the sale can be checked against the amount
        // promised beforehand.
        double refund = turbine.SellCost()[0].Amount, beforeSale = Stage.Cash.Amount;
        Player.Click("Sell");
        Assert.Equal(BuildMode.Delete, System.BuildMode);
        Assert.False(Player.Sees("Wind Turbine Lv 1"));

        // The same tap that placed a building now sells it, because the mode is Delete.
        Player.TapCell(Free.X, Free.Y);
        Assert.Empty(System.AllBuildings);
        Assert.Equal(beforeSale + refund, Stage.Cash.Amount, tolerance: 1e-9);

        Player.Click("Close");
        Assert.Equal(BuildMode.None, System.BuildMode);
    }

    [Fact]
    public void A_locked_type_leads_to_its_research_and_never_to_build_mode()
    {
        OpenList().Click("Offshore Turbine");

        Assert.Equal(BuildMode.None, System.BuildMode);
        Assert.Null(ActiveBuildingSO.Data);
        game.Play(1);
        var research = Stage.Type("OffshoreTurbine").BaseResearch;
        Assert.True(ResearchMainPanelController.Instance!.BuildingsTree.ResearchCards.Single(card => card.Research == research).IsFocused);

        // Level -1 takes the type back to locked, while level 0 is its first unlocked level. With
        // the turbine gone the list has nothing to offer.
        Stage.Research("WindTurbine", -1);
        Player.Click("Close");
        Assert.True(OpenList().Sees("Nothing can be built yet. Research a building to begin."));
    }

    [Fact]
    public void A_locked_type_tells_what_its_first_level_will_give_and_still_gives_nothing()
    {
        // Locks the sink as well, so that both types are below their first level.
        Stage.Research("HeatSink2", -1);
        var (turbine, sink) = (Stage.Type("OffshoreTurbine"), Stage.Type("HeatSink2"));

        Assert.Equal(["Energy output: <sprite=12>60.0", "Cooling: <sprite=10>450"], [Row(turbine), Row(sink)]);
        // The live values stay 0 while the info rows above already quote the first level, so the
        // two must come from different levels.
        Assert.Equal((0, 0), (((PowerSourceBuildingSO)turbine).EnergyPerTick, ((CoolerBuildingSO)sink).CoolingPerSec));
        Assert.True(OpenList().Sees("60.0"));

        static string Row(BuildingSO type) => $"{type.SimpleBuildInfo[1].Label}: {type.SimpleBuildInfo[1].Value}";
    }

    /// <summary>
    /// The order of the expected names counts. In the first case SolarPanel is unlocked before
    /// BiomassFurnace and offered after it, behind the power source and the cooler. In the second
    /// the selected HeatSink1 is left out of its own shortcuts, which leaves the turbine.
    /// </summary>
    [Theory]
    [InlineData("CoalBoiler", "SolarPanel BiomassFurnace Generator1 HeatSink1", "Generator1 HeatSink1 BiomassFurnace SolarPanel")]
    [InlineData("HeatSink1", "HeatSink1", "WindTurbine")]
    public void The_shortcuts_offer_the_newest_other_power_source_and_cooler_then_the_newest_heat(
        string selected, string unlocked, string expected)
    {
        foreach (string type in unlocked.Split(' '))
            Stage.Research(type, 0);

        UIManager.ShowBuildUI(Stage.Type(selected));
        game.Play(0.5);

        Assert.Equal(expected.Split(' '), ShownShortcuts());
    }

    [Fact]
    public void A_shortcut_switches_the_panel_to_its_type_without_leaving_build_mode()
    {
        Stage.Research("SolarPanel", 0);
        UIManager.ShowBuildUI(Stage.Type("WindTurbine"));
        game.Play(0.5);
        var modeChanges = 0;
        // Subscribed after the panel has opened, so the count covers the switch alone. Going out
        // to None and back to Build would count two changes instead of one.
        BuildSystemV2SO.OnBuildModeChanged.Subscribe(() => modeChanges++);

        Player.Click("Solar Panel");

        Assert.True(Player.Sees("Solar Panel Lv 1"));
        Assert.Equal(["WindTurbine"], ShownShortcuts());
        Assert.Equal((BuildMode.Build, 1), (System.BuildMode, modeChanges));

        Player.Click("Close");
        Assert.Equal(BuildMode.None, System.BuildMode);
    }

    [Fact]
    public void The_build_panel_without_a_type_shows_nothing_and_leaves_the_map_alone()
    {
        // Null stands for no type chosen: the panel must neither enter build mode nor show a cost.
        UIManager.ShowBuildUI(null);
        game.Play(0.5);

        Assert.Equal(BuildMode.None, System.BuildMode);
        Assert.False(Player.Sees("Cost"));
        Assert.Empty(ShownShortcuts());
    }

    [Fact]
    public void Only_the_research_level_that_unlocks_a_type_announces_it()
    {
        var announced = new List<BuildingSO>();
        List.OnBuildingUnlocked += announced.Add;
        var research = Stage.Type("OffshoreTurbine").BaseResearch!;

        // The first upgrade unlocks the type and the second only raises its level, so the list of
        // announcements must hold one entry, not two.
        research.ApplyUpgrade();
        research.ApplyUpgrade();

        Assert.Equal([Stage.Type("OffshoreTurbine")], announced);
    }

    [Fact]
    public void The_list_brings_the_newest_heat_producer_to_its_place_and_a_far_row_into_view_with_attention()
    {
        // Seen whole with the list at its top, it is shown there, and so are the first buildings.
        Stage.Research("BiomassFurnace", 0);
        Stage.Research("HeatSink2", 0);
        UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: true);
        game.Play(1.5);
        Assert.Equal(1, RowOf("WindTurbine").Node.FindAbove<ScrollView>()!.VerticalPosition);
        Assert.True(Player.Sees("Wind Turbine") && Player.Sees("Biomass Furnace"));

        Player.PressBack();
        Stage.Research("GasBurner", 0);
        UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: true);
        game.Play(1.5);
        // GasBurner lies too far down to be seen from the top, so the list scrolls until the row
        // stands ScrollOffset away from the upper edge of the view.
        Assert.Equal(-List.ScrollOffset, DistanceBelowTopOfView(RowOf("GasBurner")), tolerance: 1);
        // Snapping to the newest row gives no focus; that is kept for a building asked for by
        // name, as below.
        Assert.All(List.Rows, row => Assert.False(row.IsFocused));

        UIManager.ShowContructionsUI(Stage.Type("FusionRing"), snapToLastUnlockedIfNoBuilding: false);
        game.Play(0.4);
        // The focus comes after the scrolling has had time: not yet at 0.4 seconds, but by 0.8.
        Assert.False(RowOf("FusionRing").IsFocused);

        game.Play(0.4);
        Assert.True(RowOf("FusionRing").IsFocused);
        Assert.True(Player.Sees("Fusion Ring"));
    }

    private static BaseBuildBuildingElementUI RowOf(string type) => List.Rows.Single(row => row.BuildingSo == Stage.Type(type));

    /// <summary>
    /// Measures from top edge to top edge in the list's own units. Screen y grows upwards, so the
    /// top is Max.Y. A view 300 units high drawn over 600 pixels has a scale of 2, and a row whose
    /// top is 40 pixels lower gives 20.
    /// </summary>
    private static float DistanceBelowTopOfView(BaseBuildBuildingElementUI row)
    {
        var view = row.Node.FindAbove<ScrollView>()!;
        float scale = view.ScreenRect.Height / view.Rect.Height;
        return (view.ScreenRect.Max.Y - ((Widget)row.Node).ScreenRect.Max.Y) / scale;
    }

    /// <summary>
    /// Hidden buttons stay in the scene, so they are filtered out; the rest keep scene order, which
    /// the tests compare.
    /// </summary>
    private static string[] ShownShortcuts() =>
    [
        .. Scene.Root.FindAll<BuildShortcutButtonUI>()
            .Where(shortcut => shortcut.Node.IsActiveInScene)
            .Select(shortcut => shortcut.BuildingSo!.AssetName),
    ];

    [Fact]
    public void A_price_shown_in_the_list_follows_the_cash_while_the_list_stays_up()
    {
        // The list has to be opened before its rows are read, hence the call inside the condition.
        var row = OpenList().Sees("Wind Turbine") ? List.Rows.First(row => row.BuildingSo?.AssetName == "WindTurbine") : null;
        // Reads the labels afresh at each call, so the same row can be compared before and after a
        // change of cash.
        string[] Texts() => [.. row!.Node.FindAll<Label>().Select(label => label.Text)];
        double cash = Stage.Cash.Amount;
        var affordable = Texts();

        Stage.Cash.SetAmount(0);
        var unaffordable = game.Play(0.1).Player.Sees("Wind Turbine") ? Texts() : [];
        Stage.Cash.SetAmount(cash);
        game.Play(0.1);

        Assert.NotEqual(affordable, unaffordable);
        Assert.Equal(affordable, Texts());
    }

    /// <summary>
    /// Opens the list with no building to go to and plays 0.6 seconds, so that a click or a look
    /// can be chained straight on.
    /// </summary>
    private ScriptedPlayer OpenList()
    {
        UIManager.ShowContructionsUI(null, snapToLastUnlockedIfNoBuilding: false);
        game.Play(0.6);
        return Player;
    }
}
