/*
 * Tests what each kind of reward does when granted and what it shows on a card: research levels,
 * speedups and their order beside currencies. A test starts its own game, builds rewards on small
 * made-up researches or real assets, grants them, and compares levels, stock and cash. Research
 * levels are indexes from zero, so index 2 is shown as Lv 3. The last test goes through content
 * instead, writing a research as JSON and letting its unlock grant the rewards.
 */
using Brenvik;
using static Kestrum.Tests.Game.Research.ResearchFixtures;

namespace Kestrum.Tests.Game.Goals;

public sealed class RewardKindTests
{
    private static CurrencySO Cash => Stage.Cash;

    [Fact]
    public void A_research_level_is_reached_at_once_with_its_own_rewards_and_never_taken_back()
    {
        using var game = HeadlessGame.Start();
        // Five levels with indexes 0 to 4, where index n pays n + 1 cash, so the cash total tells
        // which levels have paid.
        var research = CashCap(500, [.. Enumerable.Range(1, 5).Select(level => CashCapLevel(1000 * level, new CostReward(new Cost(Cash, level))))]);
        research.CurrentLevel = 0;
        Cash.SilentSetAmount(0);
        int upgrades = 0;
        research.OnUpgraded += () => upgrades++;

        // The jump from 0 to 3 counts as one upgrade and pays only the 4 of index 3; paying the
        // skipped levels as well would give 2 + 3 + 4 = 9.
        new ResearchLevelReward(research, 3).Grant();
        Assert.Equal((3, 4, 1), (research.CurrentLevel, Cash.Amount, upgrades));

        // The same level again and a lower one change nothing and pay nothing.
        new ResearchLevelReward(research, 3).Grant();
        new ResearchLevelReward(research, 1).Grant();
        Assert.Equal((3, 4, 1), (research.CurrentLevel, Cash.Amount, upgrades));

        // Index 9 lies past the end and is cut to the last, 4, which pays 5 and brings the cash to
        // 9.
        new ResearchLevelReward(research, 9).Grant();
        Assert.Equal((4, 9, 2), (research.CurrentLevel, Cash.Amount, upgrades));
    }

    [Fact]
    public void A_research_level_shows_its_number_and_what_it_changes_against_the_level_before()
    {
        using var game = HeadlessGame.Start();
        var research = CashCap(500, CashCapLevel(2500), CashCapLevel(4000), CashCapLevel(9000));
        research.CurrentLevel = 2;
        var (first, last) = (new ResearchLevelReward(research, 0), new ResearchLevelReward(research, 2));

        Assert.Equal(
            ("Lv 3", "Bank Vault", "Bank Vault", SpritesDB.Instance.LevelIcon, research.Icon, true),
            (last.Value, last.Description, last.ShortDescription, last.IconSmall, last.IconLarge, last.HasDetails));
        Assert.Equal(research.GetLevel(2)!.GetDetailItems(research.GetLevel(1)), last.Details);
        // The first level has no level before it, so it is compared with null and its old value is
        // the 500 the research starts from.
        Assert.Equal(research.GetLevel(0)!.GetDetailItems(null), first.Details);
        Assert.Equal("500", Assert.Single(first.Details).OldValue);
        // Index 3 is one past the last of three levels and gives an empty list rather than an
        // exception.
        Assert.Empty(new ResearchLevelReward(research, 3).Details);
    }

    [Fact]
    public void Speedups_go_into_the_stock_in_one_step_and_only_when_there_are_some()
    {
        using var game = HeadlessGame.Start();
        var quarter = Asset.Require<TimedSpeedupSO>("Speedup15Minutes");
        var reward = new SpeedupReward { Speedup = quarter, Amount = 3 };
        string clock = SpriteFont.CLOCK;

        // Only this grant may count. Were the -2 below applied, the stock would end at 1, and the
        // reward without a speedup must pass without throwing.
        reward.Grant();
        new SpeedupReward { Speedup = quarter, Amount = 0 }.Grant();
        new SpeedupReward { Speedup = quarter, Amount = -2 }.Grant();
        new SpeedupReward { Amount = 4 }.Grant();

        Assert.Equal(3, quarter.OwnedCount);
        Assert.Equal(
            ("x3", $"{clock}15m x3", $"Speedup {clock}15:00", quarter.Icon, SpritesDB.Instance.SpeedupIcon),
            (reward.Value, reward.ShortDescription, reward.Description, reward.IconLarge, reward.IconSmall));
        Assert.Equal("", new SpeedupReward().Description);
        Assert.Equal(1, new SpeedupReward().Amount);
    }

    [Fact]
    public void Currencies_come_first_and_a_research_level_last()
    {
        using var game = HeadlessGame.Start();
        // The research level stands first on purpose, so the expected order can come only from
        // DisplayOrder.
        Reward[] batch =
        [
            new ResearchLevelReward(CashCap(500, CashCapLevel(1000)), 0),
            new CostReward(new Cost(Cash, 10)),
            new SpeedupReward { Speedup = Asset.Require<TimedSpeedupSO>("Speedup5Minutes") },
        ];

        Assert.Equal([typeof(CostReward), typeof(SpeedupReward), typeof(ResearchLevelReward)],
            batch.OrderBy(reward => reward.DisplayOrder).Select(reward => reward.GetType()));
    }

    [Fact]
    public void Content_can_give_speedups_and_research_levels()
    {
        // Declared before the game, so it is disposed after it; the files also have to be written
        // before the game opens them.
        using var content = new ScratchContent();
        content.Write("assets/research/Gift.json", """
                { "kind": "CashCapResearchSO", "saveName": "Gift", "icon": "icons/cash", "name": "Research_CashCap",
                  "description": "Research_CashCap_Desc", "levels": [{ "cashCap": 100, "rewards": [
                    { "kind": "SpeedupReward", "speedup": "Speedup8Hours", "amount": 2 },
                    { "kind": "ResearchLevelReward", "researchSo": "CashCapResearch", "researchLevel": 1 }] }] }
                """);
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();

        // Unlocking level 0 grants the two rewards listed in that level, which name their assets
        // by string.
        Asset.Require<ResearchSO>("Gift").ForceUnlock(0);

        Assert.Equal(2, Asset.Require<TimedSpeedupSO>("Speedup8Hours").OwnedCount);
        Assert.Equal(1, Asset.Require<ResearchSO>("CashCapResearch").CurrentLevel);
    }
}
