/*
 * Tests the islands on two levels: the AreaSO asset, which holds price and lock state, and the
 * Area in the scene, which shows fog, sign, plugs and energy label. The tests change the asset, or
 * click the sign as a player would, and then check that the scene object has followed. Island and
 * Look fetch the two for a given island. Both are called again after a restart, so that the checks
 * read the newly started game.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

/// <summary>The islands: their outlines, their purchase in a chain, and what they show before and after.</summary>
public sealed class IslandTests
{
    private static AreaSO Island(string name) => Asset.Require<AreaSO>(name);

    /// <summary>
    /// Single also asserts that the island has exactly one object in the scene.
    /// </summary>
    private static Area Look(AreaSO island) => Scene.Root.FindAll<Area>().Single(area => area.AreaSO == island);

    /// <summary>Brings an island's sign into view, as a player would before buying.</summary>
    private static HeadlessGame LookAtSign(HeadlessGame game, AreaSO island) =>
        game.LookAt(GridHelper.CellToWorld(island.Centre), 5);

    [Fact]
    public void Every_cell_of_an_island_and_the_point_over_it_belong_to_that_island_alone()
    {
        using var game = HeadlessGame.Start();
        var areas = Scene.Root.FindAll<Area>();
        // One scene object for each asset; an island without one would otherwise slip past the
        // loop below.
        Assert.Equal(Asset.Loaded.OfType<AreaSO>().Count(), areas.Count);

        foreach (var area in areas)
        {
            // The shallows around an island come on top of its land, which is what a player counts.
            int land = area.AreaCollider.Cells.Count(MapTilemapSO.Instance.IsLandTile);
            Assert.InRange(land, area.AreaSO.IsPurchasable ? 60 : 40, 100);
            foreach (var cell in area.AreaCollider.Cells)
            {
                var centre = GridHelper.CellToWorld(cell);
                Assert.Same(area.AreaSO, AreaSO.AreaByWorldPosition(centre));
                // Rows are 0.5625 apart, so 0.35 is beyond half way to the next row, close to the
                // cell's upper tip. Along an island's top edge this point must still belong to it.
                Assert.Same(area.AreaSO, AreaSO.AreaByWorldPosition(centre + new Vector2(0, 0.35f)));
            }
        }

        // The centre of cell (4, 1), in the water between islands, which belongs to none.
        Assert.Null(AreaSO.AreaByWorldPosition(new Vector2(4.5f, 0.5625f)));
        Assert.Same(Island("DunesIsland"), Stage.Build("WindTurbine", 6, -3).Area);
    }

    [Fact]
    public void The_home_island_counts_its_land_and_the_cells_that_obstacles_and_landmarks_keep_free()
    {
        using var game = HeadlessGame.Start();
        var home = Look(Island("HomeIsland"));

        home.CountBlocks();

        // The three counts must fit together: 46 land cells less 23 obstacles less 3 kept free
        // leaves the 20 buildable ones in the log.
        Assert.Equal(46, home.CountedAllBlocks.Count);
        Assert.All(home.CountedAllBlocks, cell => Assert.True(MapTilemapSO.Instance.IsLandTile(cell)));
        Assert.Equal(23, home.CountedObstacles.Count);
        // Equivalent ignores the order of the cells.
        Assert.Equivalent(new[] { new Cell(-1, 2), new Cell(1, 2), new Cell(2, 2) }, home.CountedCantBuild);
        Assert.Equal(
            ["All Blocks: 46, Obstacles Blocks: 23, Cant Build Blocks: 3", "Buildable Blocks: 20"],
            game.Host.Log.Messages(LogLevel.Info).TakeLast(2));
    }

    [Fact]
    public void Buying_an_island_pays_its_reduced_price_lifts_its_fog_and_opens_it_to_building()
    {
        using var game = HeadlessGame.Start().WithTurbines(0);
        var dunes = Island("DunesIsland");
        var cell = dunes.Centre;
        Assert.False(MapPlay.System.CanBuildAt(cell, Stage.Type("WindTurbine")));
        // Has to come before the price is worked out, as it changes the percentage used there.
        Asset.Require<IslandPriceReductionResearchSO>("IslandPriceReductionResearch").ForceUnlock(1);
        double price = dunes.UnlockCost.Amount * (1 - CityManagerSO.Instance.CurrentIslandPriceReductionPercentage);
        // Confirms that the reduction is in force, so that paying the full price would be noticed.
        Assert.True(price < dunes.UnlockCost.Amount);
        // The 5 on top must be what is left afterwards, which shows that the reduced price was
        // paid and paid once.
        Stage.Cash.Amount = price + 5;
        int raised = 0;
        dunes.OnAreaUnlocked += () => raised++;
        LookAtSign(game, dunes);
        Assert.True(game.Player.Sees(Stage.Cash.FormatAmount(price)));

        game.Player.Click("Buy DunesIsland");
        game.Play(2);

        Assert.True(dunes.IsUnlocked);
        Assert.Equal(1, raised);
        Assert.Contains(game.Host.Audio.Played, sound => sound.Clip.Name == "island-unlocked");
        var logged = game.Host.Analytics.Named("area_unlocked").Single();
        // The event records the full cost, not the reduced price that was paid.
        Assert.Equal(("DunesIsland", dunes.UnlockCost.Amount, "Cash"), (logged["area_id"], logged["unlock_cost_amount"], logged["unlock_cost_currency"]));
        Assert.Equal(5, Stage.Cash.Amount, 1e-9);
        var look = Look(dunes);
        Assert.False(look.Fog!.IsActiveInScene);
        Assert.False(look.AreaUnlockUI!.Node.Active);
        Assert.True(look.PlugsConnectedObject!.IsActiveInScene);
        Assert.False(look.PlugsDisconnectedObject!.IsActiveInScene);
        Assert.True(MapPlay.System.CanBuildAt(cell, Stage.Type("WindTurbine")));
        // A second purchase is refused, takes no cash and logs no further event.
        Assert.False(dunes.Unlock());
        Assert.Equal(5, Stage.Cash.Amount, 1e-9);
        Assert.Single(game.Host.Analytics.Named("area_unlocked"));
    }

    [Fact]
    public void An_island_waits_for_the_one_before_it_and_its_sign_follows_at_once()
    {
        using var game = HeadlessGame.Start();
        var (dunes, basalt) = (Island("DunesIsland"), Island("BasaltIsland"));
        Stage.Cash.Amount = 100_000;
        var sign = Look(basalt).AreaUnlockUI!;
        var button = sign.Node.FindAll<AnimatedButton>().Single();
        // Found by its locked picture, so it must be fetched before the island opens; the same
        // image is then checked for the other picture.
        var lockIcon = sign.Node.FindAll<Image>().Single(image => image.Sprite == SpritesDB.Instance.LockLockedIcon);

        // The cash is ample, so the refusal can come only from the island before it in the chain.
        Assert.False(basalt.CanUnlock());
        Assert.False(basalt.Unlock());
        Assert.False(button.IsActive);
        Assert.Equal(100_000, Stage.Cash.Amount);

        dunes.Unlock();

        // No time is played after the purchase, so the sign must react to the unlocking itself.
        Assert.True(button.IsActive);
        Assert.Same(SpritesDB.Instance.LockUnlockedIcon, lockIcon.Sprite);
        Assert.True(basalt.Unlock());
        Assert.Equal(100_000 - dunes.Price.Amount - basalt.Price.Amount, Stage.Cash.Amount, 1e-6);
    }

    [Fact]
    public void An_island_that_cannot_be_paid_for_without_an_income_stays_locked_and_says_what_is_lacking()
    {
        using var game = HeadlessGame.Start();
        var dunes = Island("DunesIsland");
        Stage.Cash.Amount = 0;
        // Exactly one short of the price, and past the cap in case the price lies above it.
        Stage.Cash.Grant(dunes.Price.Amount - 1, ignoreCap: true);
        LookAtSign(game, dunes);

        // A price out of reach never reads as one within it, and turns plain once it is paid for.
        var price = Look(dunes).AreaUnlockUI!.Node.FindAll<Label>();
        // While it is out of reach the price carries a colour tag, which the plain text checked
        // after the next grant does not have.
        Assert.Contains(price, label => label.Text == dunes.Price.ToString(color: true) && label.Text.StartsWith("<color=", StringComparison.Ordinal));
        Stage.Cash.Grant(1, ignoreCap: true);
        Assert.Contains(price, label => label.Text == dunes.Price.ToString());
        // Takes the one away again, so that the click is made with too little cash.
        Stage.Cash.Amount = dunes.Price.Amount - 1;

        game.Player.Click("Buy DunesIsland");

        Assert.False(dunes.IsUnlocked);
        Assert.Equal(dunes.Price.Amount - 1, Stage.Cash.Amount);
        Assert.Contains(Scene.Root.FindAll<EarnFX>(), fx => fx.Node.IsActiveInScene && fx.Node.FindAll<Label>()[0].Text == "Not enough <sprite=4>");
        Assert.True(Look(dunes).Fog!.IsActiveInScene);
    }

    [Fact]
    public void A_bought_island_comes_back_bought_and_one_unlocked_by_default_never_locks()
    {
        using var game = HeadlessGame.Start();
        Island("DunesIsland").ForceUnlock();
        // These two are unlocked by default, so the forced lock must not outlast the restart.
        Island("HomeIsland").ForceLock();
        Island("CityIsland").ForceLock();

        game.Restart();

        Assert.True(Island("DunesIsland").IsUnlocked);
        Assert.True(Island("HomeIsland").IsUnlocked);
        Assert.True(Island("CityIsland").IsUnlocked);
        // The control case: an island that was never bought comes back locked, with its fog.
        Assert.False(Island("BasaltIsland").IsUnlocked);
        Assert.False(Look(Island("DunesIsland")).Fog!.IsActiveInScene);
        Assert.True(Look(Island("BasaltIsland")).Fog!.IsActiveInScene);
    }

    [Fact]
    public void The_energy_label_shows_what_the_island_made_in_the_last_tick()
    {
        using var game = HeadlessGame.Start().HoldTicks();
        var home = Island("HomeIsland");
        var label = Look(home).EnergyProductionText!;
        Stage.Research("WindTurbine", 0);
        // A tick with nothing built, so that the label is seen to write a zero.
        Stage.Tick();
        Assert.Equal(NumbersTools.FormatShort(0, decimals: true), label.Text);

        var turbine = Stage.Build<PowerSourceBuilding>("WindTurbine", 0, 0);
        // Stands on DunesIsland and produces in the same ticks; the home island's figure must not
        // include it.
        Stage.Build("WindTurbine", 6, -3);
        Stage.Tick(3);

        Assert.True(turbine.LastEnergyProduced > 0);
        Assert.Equal(turbine.LastEnergyProduced, home.LastTickEnergyProduced, 1e-9);
        Assert.Equal(NumbersTools.FormatShort(turbine.LastEnergyProduced, decimals: true), label.Text);
        // The label stays hidden on an island that is still locked, even with a turbine on it.
        Assert.False(Look(Island("DunesIsland")).EnergyProductionUI!.IsActiveInScene);
        // This island has no such label at all, so code that uses it must allow for null.
        Assert.Null(Look(Island("CityIsland")).EnergyProductionUI);
    }
}
