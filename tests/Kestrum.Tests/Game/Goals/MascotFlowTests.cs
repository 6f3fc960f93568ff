/*
 * Follows a feed from the tap on Mirel to the gift in the player's coins. Feeding adds HP, a
 * delayed check turns HP into a level, and the gift is shown some moments later, so the tests pick
 * their waiting times to land between these steps. TapMirel opens the panel and
 * FeedBiscuitsToFirstLevel brings her to the first threshold. Two tests skip the feeding and add
 * HP directly to see how the panel and the plate look at later levels.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Goals;

/// <summary>Mirel in the bay, fed by clicks until she reaches a level and hands over its gift.</summary>
public sealed class MascotFlowTests : IDisposable
{
    /// <summary>
    /// Read anew at each use, so a tap aims at where she is at that moment.
    /// </summary>
    private static Vector2 Bay => MascotController.Instance!.Node.WorldPosition;

    private readonly HeadlessGame game = HeadlessGame.Start();

    private static MascotManagerSO Mascot => MascotManagerSO.Instance;

    private static SnackSO Biscuit => Asset.Require<SnackSO>("SeaBiscuit");

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    /// <summary>The coins that the first level gives.</summary>
    private static double FirstGift => ((CostReward)Mascot.GetLevel(1)!.Reward!).Cost.Amount;

    /// <summary>
    /// Goes by the active node of the interface graph; with no active node the panel counts as
    /// closed.
    /// </summary>
    private static bool PanelOpen => GraphControllerHelper.Instance!.GraphController.ActiveNode?.Name == FeedingPanelUI.NodeName;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_taps_Mirel_feeds_her_to_a_level_and_gets_its_gift_once()
    {
        double coins = Coins.Amount;
        TapMirel();
        Assert.True(PanelOpen);
        // The tap on her must not have placed anything on the map.
        Assert.Empty(BuildSystemV2SO.Instance.AllBuildings);
        Assert.True(game.Player.Sees("Mirel - Lv. 1"));
        Assert.True(game.Player.Sees("3 left"));

        FeedBiscuitsToFirstLevel();
        Assert.True(FeedingPanelUI.Instance!.IsInAnimationSequence);
        // Feeding is locked while the sequence runs, which is why further feeds have to wait for
        // its end.
        Assert.All(FeedingPanelUI.Instance.SnackElements, row => Assert.False(row.FeedButton.IsActive));
        game.PlayUntil(() => RewardSequenceManagerSO.Instance.IsDisplaying, seconds: 3);
        // CurrentLevel counts from 0 and the texts from 1, so level 1 reads "Lv 2". The coins are
        // already there while the gift is on display.
        Assert.Equal((1, coins + FirstGift), (Mascot.CurrentLevel, Coins.Amount));
        Assert.True(game.Player.Sees("Mirel - Lv 2"));

        game.Play(1);
        game.Player.Click("Continue");
        game.Play(1);
        Assert.False(FeedingPanelUI.Instance.IsInAnimationSequence);
        // "Continue" only closes the display and must not pay the gift again.
        Assert.Equal(coins + FirstGift, Coins.Amount);
        Assert.True(game.Player.Sees("Mirel - Lv. 2"));
        Assert.True(game.Player.Sees(LocalizedTerms.Snack_BuyAndFeed));

        game.Player.Click("Close");
        Assert.False(PanelOpen);
    }

    [Fact]
    public void A_tap_on_Mirel_goes_to_her_alone_even_over_a_building()
    {
        var cell = new Cell(0, 0);
        Stage.Build("WindTurbine", cell.X, cell.Y);
        game.LookAt(GridHelper.CellToWorld(cell), size: 3);
        // Counts the sounds that a tap on a building plays. The first tap makes it 1, and it must
        // still be 1 after the tap on Mirel over the same cell.
        int BuildingTaps() => game.Host.Audio.Played.Count(sound => sound.Clip.Name.StartsWith("tile-tap", StringComparison.Ordinal));
        game.Player.TapCell(cell.X, cell.Y);
        game.Play(1);
        Assert.Equal(1, BuildingTaps());

        // She swims wherever she likes; a tap on her is hers, whatever lies beneath.
        Scene.Add(MascotController.Create(GridHelper.CellToWorld(cell)));
        game.Step();
        game.Player.TapCell(cell.X, cell.Y);
        game.Play(1);
        Assert.True(PanelOpen);
        Assert.Contains(game.Host.Audio.Played, sound => sound.Clip.Name == "mirel-tap");
        Assert.Equal(1, BuildingTaps());
    }

    [Fact]
    public void Between_two_levels_the_bar_of_the_panel_is_labelled_with_their_thresholds()
    {
        var (level, next) = (Mascot.GetLevel(2)!, Mascot.GetLevel(3)!);
        // One HP past the threshold of level 2, so that she stands between two levels.
        Mascot.AddHP(level.RequiredHP + 1);
        // Applies the level-ups directly, without the panel, until no further one is due.
        while (Mascot.CanLevelUp)
            Mascot.CheckAndApplyLevelUpDelayed();
        TapMirel();

        Assert.Equal(2, Mascot.CurrentLevel);
        Assert.True(game.Player.Sees(NumbersTools.FormatShort(level.RequiredHP)));
        Assert.True(game.Player.Sees(NumbersTools.FormatShort(next.RequiredHP)));
        // The plate sets her total HP against the total that the next level needs, not against the
        // distance between the two levels.
        Assert.Equal(SpriteFont.HP + NumbersTools.FormatShort(Mascot.CurrentHP) + "/" + NumbersTools.FormatShort(next.RequiredHP),
            MascotController.Instance!.HpText.Text);
    }

    [Fact]
    public void At_her_last_level_the_panel_and_her_plate_show_no_next_level()
    {
        // More than the last level needs. CanLevelUp has to turn false there, or the loop below
        // would not end.
        Mascot.AddHP(Mascot.GetLevel(Mascot.MaxLevel)!.RequiredHP + 500);
        while (Mascot.CanLevelUp)
            Mascot.CheckAndApplyLevelUpDelayed();
        TapMirel();

        Assert.False(FeedingPanelUI.Instance!.IsInAnimationSequence);
        Assert.True(game.Player.Sees(LocalizedTerms.General_MaxLevel));
        Assert.False(game.Player.Sees(new Term("Mascot_NextGift").Text));
        // Without a next level the plate shows her HP alone, with no threshold after it.
        Assert.Equal(SpriteFont.HP + NumbersTools.FormatShort(Mascot.CurrentHP), MascotController.Instance!.HpText.Text);
    }

    /// <summary>
    /// The moments at which a feed is cut short. The check is the step that raises the level, and
    /// the gift is the display that follows it.
    /// </summary>
    public enum Interruption
    {
        CloseBeforeTheCheck,
        CloseBeforeTheGift,
        RestartBeforeTheGift,
        KillBeforeTheGift,
    }

    [Theory]
    [InlineData(Interruption.CloseBeforeTheCheck)]
    [InlineData(Interruption.CloseBeforeTheGift)]
    [InlineData(Interruption.RestartBeforeTheGift)]
    [InlineData(Interruption.KillBeforeTheGift)]
    public void A_level_gift_is_granted_exactly_once_however_the_feed_is_interrupted(Interruption interruption)
    {
        game.Play(8);
        double coins = Coins.Amount;
        TapMirel();
        FeedBiscuitsToFirstLevel();

        // Saved with the HP but before the step, as when an autosave falls between them.
        game.Minimise(TimeSpan.Zero);
        // After 0.3 s the check has not run yet; after 1.2 s it has, but the gift is not on
        // display.
        game.Play(interruption == Interruption.CloseBeforeTheCheck ? 0.3 : 1.2);
        switch (interruption)
        {
            case Interruption.CloseBeforeTheCheck or Interruption.CloseBeforeTheGift:
                game.Player.Click("Close");
                break;
            case Interruption.RestartBeforeTheGift:
                game.Restart();
                break;
            case Interruption.KillBeforeTheGift:
                // Unlike a plain restart, this loses what happened since the save above, the level
                // step included.
                game.Kill().Restart();
                break;
        }

        // Whatever was cut short, the step and its gift come once: with the check that had run, or else with the check
        // after the next feed. Opening the panel checks nothing.
        game.Play(3);
        // The four cases end up in different places, so the display is closed if it is up and the
        // panel opened if it is not.
        if (RewardSequenceManagerSO.Instance.IsDisplaying)
            game.Player.Click("Continue");
        if (!PanelOpen)
            TapMirel();
        game.Play(4);
        Assert.False(RewardSequenceManagerSO.Instance.IsDisplaying);
        // Closing after the check and restarting keep the step, so level 1 and the gift are there.
        // Closing before the check and being killed leave level 0 and the old coins, with the HP
        // waiting.
        bool checkRan = interruption is Interruption.CloseBeforeTheGift or Interruption.RestartBeforeTheGift;
        Assert.Equal((checkRan ? 1 : 0, coins + (checkRan ? FirstGift : 0)), (Mascot.CurrentLevel, Coins.Amount));
        if (!checkRan)
        {
            // The three biscuits are eaten, so she is given another. Her HP already suffices, and
            // this feed is needed only to set off the check.
            Biscuit.AddOwned(1);
            game.Player.Click(Biscuit.Name.Text);
            game.PlayUntil(() => RewardSequenceManagerSO.Instance.IsDisplaying, seconds: 4).Play(1);
            game.Player.Click("Continue");
        }

        game.Play(1);
        Assert.Equal((1, coins + FirstGift), (Mascot.CurrentLevel, Coins.Amount));
        // Once granted, the gift must not come again after a restart, nor when the panel is
        // opened.
        game.Restart();
        TapMirel();
        game.Play(4);
        Assert.Equal((1, coins + FirstGift), (Mascot.CurrentLevel, Coins.Amount));
        Assert.False(RewardSequenceManagerSO.Instance.IsDisplaying);
    }

    private void TapMirel()
    {
        game.LookAt(Bay, size: 3);
        game.Player.TapWorld(Bay);
        // Gives the panel time to open, since callers look at it straight away.
        game.Play(1);
    }

    /// <summary>Three biscuits reach the first level; each feed waits for the panel to take the next.</summary>
    private void FeedBiscuitsToFirstLevel()
    {
        // Fails here if the biscuits no longer reach the level, rather than later while waiting
        // for a gift.
        Assert.True(Biscuit.HPValue * 3 >= Mascot.GetLevel(1)!.RequiredHP);
        for (int i = 0; i < 3; i++)
        {
            // Waits before the second and third feed but not after the last, so callers carry on
            // while that feed's sequence is still running.
            if (i > 0)
                game.PlayUntil(() => !FeedingPanelUI.Instance!.IsInAnimationSequence, seconds: 3).Play(0.5);
            game.Player.Click(Biscuit.Name.Text);
        }
    }
}
