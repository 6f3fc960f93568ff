/*
 * Tests how the mascot is fed, levels up, hands out rewards and is saved, along with the stock and
 * purchase of her snacks. HP and level move apart: Feed and AddHP raise the HP, and
 * CheckAndApplyLevelUpDelayed then takes at most one level, so one large meal can need several
 * checks. The level tests build small objects of their own, while the purchase, save and goal
 * tests work on MascotManagerSO.Instance. The headless game beneath them holds what they share,
 * such as the Coins amount and the analytics log.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Goals;

/// <summary>The mascot's levels and the snacks that feed her, on a small mascot of the test's own.</summary>
public sealed class MascotTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each one starts its own game here and
    /// Dispose ends it; amounts and levels set by one case do not reach the next.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    public void Dispose() => game.Dispose();

    [Theory]
    // HP fed in one go, then the levels that each check reaches: one step a check, never past the last level.
    [InlineData(99, new[] { 0, 0 })]
    [InlineData(100, new[] { 1, 1 })]
    [InlineData(350, new[] { 1, 2, 3, 3 })]
    [InlineData(5000, new[] { 1, 2, 3, 3 })]
    public void Each_check_takes_one_level_that_the_hp_has_reached(double hp, int[] levelsAfterEachCheck)
    {
        var snack = Snack(hp, stock: 1);
        // The index is the level and the number its required HP. The doubled 300 shows that equal
        // thresholds still take a check each: 350 HP gives level 1 (100), then 2 (300), then 3
        // (300 again), and the fourth check finds no further level.
        var mascot = Mascot([0, 100, 300, 300], snack);
        int steps = 0;
        mascot.OnLevelUp += _ => steps++;

        Assert.True(mascot.Feed(snack));
        // Feeding adds the HP but leaves the level at 0, even with 5000 HP, until a check is made.
        Assert.Equal(0, mascot.CurrentLevel);
        // Select is lazy, so the checks run one by one when ToArray walks the sequence below.
        // Walking it a second time would make further checks and upset the counts.
        var levels = levelsAfterEachCheck.Select(_ =>
        {
            var info = mascot.CheckAndApplyLevelUpDelayed();
            // A check that takes no level must not report the level already held as new: staying
            // at 3 with NewLevel 3 would fail here.
            Assert.Equal(info.LevelUpOccurred, info.NewLevel == mascot.CurrentLevel && info.NewLevel > 0);
            return mascot.CurrentLevel;
        });

        Assert.Equal(levelsAfterEachCheck, levels.ToArray());
        Assert.Equal(levelsAfterEachCheck[^1], steps);
        Assert.Equal((hp, 1), (mascot.CurrentHP, mascot.TotalFeedCount));
    }

    [Theory]
    [InlineData(50, 0.5)]
    [InlineData(0, 0)]
    [InlineData(120, 1)]
    public void Progress_runs_from_this_level_to_the_next(double hp, double progress)
    {
        // At level 0 the span is 0 to 100, so 50 HP gives 0.5. With 120 HP the progress stops at
        // 1, because setting the HP makes no level check.
        var mascot = Mascot([0, 100, 300]);
        mascot.CurrentHP = hp;

        Assert.Equal(progress, mascot.LevelProgress, 6);
        // On the last level the progress is 1 whatever the HP, even in the case with 0.
        mascot.CurrentLevel = 2;
        Assert.Equal((1.0, true), (mascot.LevelProgress, mascot.IsMaxLevel));
    }

    [Fact]
    public void A_level_check_leaves_its_reward_to_the_caller_and_the_editor_step_grants_it()
    {
        var reward = new CostReward(new Cost(Coins, 7));
        // Built by hand because the Mascot helper gives its levels no rewards.
        var mascot = new MascotManagerSO
        {
            Icon = null!,
            Name = new Term("Mascot_Name"),
            Description = new Term("Mascot_Description"),
            Levels = [new MascotLevel(), new MascotLevel { RequiredHP = 10, Reward = reward }, new MascotLevel { RequiredHP = 20, Reward = reward }],
        };
        double coins = Coins.Amount;
        mascot.AddHP(10);

        Assert.Same(reward, mascot.CheckAndApplyLevelUpDelayed().Reward);
        Assert.Equal(coins, Coins.Amount);

        // This step goes from level 1 to 2 and pays 7 coins once. The reward of level 1, handed
        // back above but not granted, stays out of the sum.
        mascot.EditorAddHP();
        Assert.Equal((2, coins + 7), (mascot.CurrentLevel, Coins.Amount));
    }

    [Fact]
    public void A_snack_comes_from_stock_then_is_paid_for_once_and_one_that_cannot_be_paid_for_changes_nothing()
    {
        var mascot = MascotManagerSO.Instance;
        var snack = Asset.Require<SnackSO>("KelpRoll");
        (double hp, double price) = (snack.HPValue, snack.BuyCost!.Value.Amount);
        // One snack in stock and coins for one more with 2 left over: the first feed uses the
        // stock, the second pays the price, and the third can do neither.
        snack.SetOwned(1);
        Coins.SilentSetAmount(price + 2);
        // A delegate rather than a list, so each call reads the log as it stands by then. The
        // time-played parameter is dropped to let the others be compared whole, in their order.
        var spends = () => game.Host.Analytics.Named("premium_currency_spent")
            .Select(spent => spent.Parameters.Where(told => told.Name != TelemetryManager.TimePlayedParameter).Select(Told).ToList())
            .ToList();

        Assert.True(mascot.Feed(snack));
        Assert.Equal((0, price + 2, hp), (snack.OwnedCount, Coins.Amount, mascot.CurrentHP));
        Assert.Empty(spends());

        Assert.True(mascot.Feed(snack));
        Assert.Equal((0, 2.0, 2 * hp), (snack.OwnedCount, Coins.Amount, mascot.CurrentHP));
        Assert.Equal(Logged(price, "mascot_snack_use", 2), Assert.Single(spends()));

        // Attached after the two feeds that worked, so 0 means that the refused one raised no
        // event.
        int fed = 0;
        mascot.OnFed += _ => fed++;
        Assert.False(mascot.Feed(snack));
        Assert.False(snack.Buy());
        Assert.Equal((0, 2.0, 2 * hp, 2, 0), (snack.OwnedCount, Coins.Amount, mascot.CurrentHP, mascot.TotalFeedCount, fed));
        Assert.Single(spends());

        // Exactly the price is enough. Buy puts the snack into stock instead of feeding it, and is
        // logged under its own sink with a balance of 0.
        Coins.SilentSetAmount(price);
        Assert.True(snack.Buy());
        Assert.Equal((1, 0.0), (snack.OwnedCount, Coins.Amount));
        Assert.Equal(Logged(price, "mascot_snack_buy", 0), spends()[^1]);

        var cash = Asset.Require<CurrencySO>("Cash");
        cash.SilentSetAmount(10);
        // No stock is set, so feeding has to pay: 10 - 4 leaves 6. The record read last must be
        // the cash one, since the coin record before it does carry balance_after.
        var cashSnack = new SnackSO { Icon = snack.Icon, Name = snack.Name, Description = snack.Description, BuyCost = new Cost(cash, 4) };
        Assert.True(mascot.Feed(cashSnack));
        Assert.Equal(6.0, cash.Amount);
        Assert.DoesNotContain(spends()[^1], told => told.Item1 == "balance_after");

        // Coins tell the balance after the spend, taken before it; no sub-type is told.
        static IEnumerable<(string, object?)> Logged(double price, string sink, double balance) =>
        [
            ("currency_type", Coins.FontTag), ("amount", price), ("sink_type", sink), ("item_id", "KelpRoll"),
            ("source", "mascot_snack"), ("balance_after", balance),
        ];
        static (string, object?) Told(AnalyticsParameter parameter) => (parameter.Name, parameter.Value);
    }

    [Fact]
    public void Snack_rewards_add_to_the_stock_and_the_stock_never_goes_below_nothing()
    {
        var snack = Snack(10, stock: 3);
        // The stock goes from 3 to 5; the grant of -2 takes nothing away, though its Value still
        // reads "x-2".
        new SnackReward { Snack = snack, Amount = 2 }.Grant();
        new SnackReward { Snack = snack, Amount = -2 }.Grant();
        Assert.Equal(5, snack.OwnedCount);
        Assert.Equal("x-2", new SnackReward { Snack = snack, Amount = -2 }.Value);
        Assert.Equal("Snack", new SnackReward().Description);

        // 5 - 9 would be -4, and the count stops at 0.
        snack.AddOwned(-9);
        Assert.Equal(0, snack.OwnedCount);
    }

    [Fact]
    public void Progress_stock_and_feeds_are_saved_and_a_new_game_starts_with_the_authored_stock()
    {
        var mascot = MascotManagerSO.Instance;
        var biscuit = mascot.AvailableSnacks[0];
        Assert.Equal((0, 0.0, biscuit.InitialCount), (mascot.CurrentLevel, mascot.CurrentHP, biscuit.OwnedCount));

        // Fed from the authored stock, which the expected count of InitialCount - 1 relies on. The
        // level check has to come before the restart, as the saved level is expected to be 1.
        mascot.Feed(biscuit);
        mascot.AddHP(100);
        mascot.CheckAndApplyLevelUpDelayed();
        game.Restart();

        // Fetched again so that the checks look at the restarted game and not at a reference from
        // before it.
        mascot = MascotManagerSO.Instance;
        Assert.Equal(
            (1, 100 + biscuit.HPValue, 1, biscuit.InitialCount - 1),
            (mascot.CurrentLevel, mascot.CurrentHP, mascot.TotalFeedCount, mascot.AvailableSnacks[0].OwnedCount));
    }

    [Fact]
    public void A_mascot_level_goal_counts_from_1_and_hears_of_each_step()
    {
        var mascot = MascotManagerSO.Instance;
        // The required level is 0-based and the display 1-based: level 0 of 1 reads "1/2", and
        // level 1 of 1 reads "2/2".
        var goal = new MascotLevelRequirement { RequiredLevel = 1 };
        int heard = 0;
        goal.OnValueChanged += () => heard++;
        goal.Subscribe();

        Assert.Equal(("1/2", false), (goal.ProgressValueDisplay, goal.IsMet));
        mascot.AddHP(mascot.GetLevel(1)!.RequiredHP);
        mascot.CheckAndApplyLevelUpDelayed();
        Assert.Equal(("2/2", true, 1), (goal.ProgressValueDisplay, goal.IsMet, heard));
        Assert.Equal("Mirel Lv 2", goal.SimpleDescription);

        goal.GoToAction();
        game.Play(1);
        Assert.True(game.Player.Sees("Mirel - Lv. 2"));
    }

    /// <summary>
    /// Has no BuyCost, so a test can feed it only as often as its stock allows.
    /// </summary>
    private static SnackSO Snack(double hp, int stock)
    {
        var snack = new SnackSO
        {
            Icon = Sprite.Named("snacks/sea-biscuit"),
            Name = new Term("Snack_SeaBiscuit"),
            Description = new Term("Snack_SeaBiscuit_Desc"),
            HPValue = hp,
        };
        snack.SetOwned(stock);
        return snack;
    }

    private static MascotManagerSO Mascot(double[] thresholds, params SnackSO[] snacks) => new()
    {
        Icon = null!,
        Name = new Term("Mascot_Name"),
        Description = new Term("Mascot_Description"),
        Levels = [.. thresholds.Select(hp => new MascotLevel { RequiredHP = hp })],
        AvailableSnacks = snacks,
    };
}
