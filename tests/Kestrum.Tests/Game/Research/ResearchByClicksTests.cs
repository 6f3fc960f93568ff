using Brenvik;

namespace Kestrum.Tests.Game.Research;

// The Gas Burner's first levels take 10, 12 and 15 minutes: past the free finish of five, so each needs the speedup panel.
// The advert takes ten minutes off, a quarter of an hour from stock or for 12 coins takes off the rest.
public sealed class ResearchByClicksTests : IDisposable
{
    private static readonly Cell Site = new(-1, 0);

    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints().LookAt(new Vector2(-1, 0.5f), size: 3);

    private static ResearchSO GasBurner => Asset.Require<ResearchSO>("GasBurnerResearch");

    private static ResearchSO CoalBoiler => Asset.Require<ResearchSO>("CoalBoilerResearch");

    private static TimedSpeedupSO Quarter => Asset.Require<TimedSpeedupSO>("Speedup15Minutes");

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_building_is_researched_by_advert_from_stock_with_coins_and_free_then_built_and_its_research_outlasts_a_restart()
    {
        Stage.Research("BiomassFurnace", 2);
        Stage.Research("CoalBoiler", 2);
        Stage.Research("City", 5);
        UniversityManagerSO.Instance.ResearchPointsCurrency.SilentSetAmount(200_000);
        (Stage.Cash.Amount, Coins.Amount) = (600_000, 30);
        Quarter.SetOwned(1);
        game.Play(AdsManager.RewardedSpacing);

        // The advert: ten minutes off a ten-minute research, after its fifteen seconds.
        StartFromTree(GasBurner);
        OpenSpeedups(GasBurner);
        Assert.True(Player.Sees("Sponsored skip"));
        Assert.Throws<InvalidOperationException>(() => Player.Click("Quick finish"));
        Player.Click("Sponsored skip");
        game.Play(HouseAdvertUI.Length + 0.5);
        Player.Click("Close");
        Collect("-Building unlocked-");
        Assert.Equal(0, GasBurner.CurrentLevel);

        // From stock: the one quarter of an hour owned, which costs nothing.
        StartFromTree(GasBurner);
        OpenSpeedups(GasBurner);
        Assert.True(Player.Sees("1 left"));
        Player.Click(Quarter.Title);
        Collect();
        Assert.Equal((1, 0, 30), (GasBurner.CurrentLevel, Quarter.OwnedCount, Coins.Amount));

        // With coins: the same row now buys one and uses it, for 12 coins; the third level gives 15 back.
        StartFromTree(GasBurner);
        OpenSpeedups(GasBurner);
        Assert.True(Player.Sees("Buy & use"));
        Player.Click(Quarter.Title);
        Collect();
        Assert.Equal((2, 0, 33), (GasBurner.CurrentLevel, Quarter.OwnedCount, Coins.Amount));

        Player.Click("Build").Click("Gas Burner").TapCell(Site.X, Site.Y).Click("Close");
        Assert.IsType<HeatProducerBuilding>(Assert.Single(BuildSystemV2SO.Instance.AllBuildings, building => building.TilePosition == Site));
        Assert.Equal(100_000, Stage.Cash.Amount);

        // Two run across a restart: 19 and 7 minutes, five of them spent away and a few seconds in the panels and the loading.
        StartFromTree(GasBurner);
        StartFromTree(CoalBoiler);
        game.Restart(away: TimeSpan.FromMinutes(5)).WithoutHints();
        var running = ResearchManagerSO.Instance.OngoingResearchData;
        Assert.Equal([GasBurner, CoalBoiler], running.Select(record => record.Research));
        Assert.Equal([14 * 60.0, 2 * 60.0], running.Select(record => record.RemainingTimeSeconds), (a, b) => Math.Abs(a - b) < 10);
        Assert.Equal(2, OngoingResearchCounterUIController.Instance!.VisibleCounters.Count());

        // A third finds everyone busy, and starts nothing.
        Player.Click("Research");
        game.Play(1);
        // The tree opens on the running ones, far below the first row: the player drags it down to the top.
        var middle = Display.Size / 2;
        Player.Drag(middle, middle - new Vector2(0, Display.Size.Y * 0.4f)).Drag(middle, middle - new Vector2(0, Display.Size.Y * 0.4f));
        game.Play(1);
        Player.Click("HeatSink1Research").Click("Start");
        Assert.True(Player.Sees("Everyone is busy"));
        Player.Click("Got it");
        Assert.Equal(2, running.Count);
        Assert.Equal(-1, Asset.Require<ResearchSO>("HeatSink1Research").CurrentLevel);

        // Free: the Coal Boiler has two minutes left, within the free finish, which its timer button gives at once.
        BackToMap();
        OpenDetails(CoalBoiler);
        Player.Click(SpeedupButtonUI.NodeName);
        Collect();
        Assert.Equal(3, CoalBoiler.CurrentLevel);
        Assert.Equal([GasBurner], running.Select(record => record.Research));
    }

    /// <summary>Opens the research's panel from the tree, starts it and comes back to the map.</summary>
    private void StartFromTree(ResearchSO research)
    {
        OpenDetails(research);
        Player.Click("Start");
        game.Play(1);
        Assert.NotNull(ResearchManagerSO.Instance.GetResearchData(research));
        Assert.True(GraphControllerHelper.Instance!.UIClosed);
    }

    private void OpenDetails(ResearchSO research)
    {
        Player.Click("Research");
        game.Play(1);
        Player.Click(research.AssetName);
        game.Play(1);
    }

    private void OpenSpeedups(ResearchSO research)
    {
        OpenDetails(research);
        Player.Click(SpeedupButtonUI.NodeName);
        game.Play(0.5);
    }

    /// <summary>Goes through the reward screens that a finished research brings, and back to the map.</summary>
    private void Collect(string? headline = null)
    {
        game.Play(1.5);
        if (headline != null)
            Assert.True(Player.Sees(headline));

        BackToMap();
    }

    private void BackToMap() => Assert.True(game.ContinueThroughRewards().BackToMap());
}
