/*
 * Checks single costs and lists of them: whether they can be paid, how they are grouped and
 * written, and what paying or rewarding does to the purse. Each test starts a fresh workshop game
 * and builds its prices with `Cash`, `Points` and `Coins`, which bind an amount to that game's
 * currency. The list operations treat each cost on its own unless `GroupByCurrency` is called
 * first.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// The workshop's purse holds 50 cash, 10 research points and 20 coins; cash is capped at 1000.
public sealed class CostTests(Workshop workshop) : IClassFixture<Workshop>
{
    private static Cost Cash(double amount) => new(Stage.Cash, amount);

    private static Cost Points(double amount) => new(Asset.Require<CurrencySO>("ResearchPoints"), amount);

    private static Cost Coins(double amount) => new(Asset.Require<CurrencySO>("Coins"), amount);

    /// <summary>
    /// The share is what is held divided by the price, with 1 as its upper limit and no lower one:
    /// -50 of 100 gives -0.5. A price of 0 is affordable and yet has a share of 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, true)]
    [InlineData(50, 100, 0.5, false)]
    [InlineData(50, 50, 1, true)]
    [InlineData(200, 100, 1, true)]
    [InlineData(-50, 100, -0.5, false)]
    public void How_much_of_a_price_the_player_has(double cash, double price, double share, bool affordable)
    {
        using var game = workshop.Start();
        Stage.Cash.SetAmount(cash);

        Assert.Equal((share, affordable), (Cash(price).CanAffordPercent(), Cash(price).CanAfford()));
    }

    [Fact]
    public void A_list_is_affordable_when_each_of_its_costs_is_and_its_share_is_that_of_the_least_affordable()
    {
        using var game = workshop.Start();
        Stage.Cash.SetAmount(100);

        // Together these ask for 120 of the 100 held, but each is compared with the whole purse
        // separately, so the list passes.
        Assert.True(((Cost[])[Cash(60), Cash(60)]).CanAfford());
        Assert.Equal((true, 1), (((Cost[])[]).CanAfford(), ((Cost[])[]).CanAffordPercent()));
        // The coins and points are covered in full, while 100 of 200 cash is half, and the lowest
        // share counts.
        Assert.Equal(0.5, ((Cost[])[Coins(10), Cash(200), Points(5)]).CanAffordPercent());
        // A free cost has a share of 0 and so pulls the whole list down to 0.
        Assert.Equal(0, ((Cost[])[Coins(10), Cash(0)]).CanAffordPercent());
    }

    [Fact]
    public void Costs_of_one_currency_are_summed_in_the_order_in_which_the_currencies_first_appear()
    {
        using var game = workshop.Start();
        // The two cash costs merge into 10 + 7 = 17 at the place of the first.
        Assert.Equal([Cash(17), Points(5)], ((Cost[])[Cash(10), Points(5), Cash(7)]).GroupByCurrency());
        Assert.Equal([Cash(5), Points(2.5)], ((Cost[])[Cash(10), Points(5)]).WithMultiplier(0.5));
    }

    [Fact]
    public void A_price_list_reads_as_its_costs_with_those_the_player_cannot_pay_in_red()
    {
        using var game = workshop.Start();
        // Out of reach are the cash (50 held) and the points (10 held); the single coin can be
        // paid.
        Cost[] costs = [Cash(500), Coins(1), Points(500)];

        Assert.Equal(Cash(500).ToString(), Cash(500).ToString(false));
        Assert.Equal($"<color=#FF6969>{Cash(500)}</color>", Cash(500).ToString(true));
        Assert.Equal($"{Cash(500).ToString(true)}\n{Coins(1)}\n{Points(500).ToString(true)}", costs.FormattedString(true, true));
        // By default the costs are joined with commas and stay uncoloured, even the cash that
        // cannot be paid.
        Assert.Equal($"{Cash(500)}, {Coins(1)}", costs[..2].FormattedString());
        Assert.Equal("", ((Cost[])[]).FormattedString());
        Assert.Equal("<sprite=4>, <sprite=8>", costs.NotEnoughCurrencyIcon());
        // Only one icon is left here, so no separator appears.
        Assert.Equal("<sprite=4>", costs[..2].NotEnoughCurrencyIcon(newLineSeparator: true));
        Assert.Equal("", costs[1..2].NotEnoughCurrencyIcon());
    }

    [Fact]
    public void A_reward_is_paid_in_full_at_the_cap_and_announced()
    {
        using var game = workshop.Start();
        Stage.Cash.SetAmount(Stage.Cash.Cap);
        var rewards = new List<Cost>();
        Cost.OnReward.Subscribe(rewards.Add);

        Cash(40).Reward();
        ((Cost[])[Cash(30)]).Grant(ignoreCap: false);

        // The reward goes 40 beyond the cap of 1000. The grant that respects the cap finds no room
        // and adds nothing, and it is not announced as a reward either.
        Assert.Equal(1040, Stage.Cash.Amount);
        Assert.Equal([Cash(40)], rewards);
    }

    [Fact]
    public void Paying_a_list_spends_each_cost_in_turn_without_asking()
    {
        using var game = workshop.Start();
        var heard = new List<double>();
        Stage.Cash.OnCurrencyChanged += (amount, _) => heard.Add(amount);

        ((Cost[])[Cash(30), Coins(5), Cash(40)]).Spend();

        // Only cash is listened to. Its two costs arrive separately and in list order, not summed
        // to 70.
        Assert.Equal([30, 40], heard);
        // 50 - 30 - 40 = -20: spending does not stop at zero, so a caller has to ask `CanAfford`
        // first.
        Assert.Equal((-20, 15), (Stage.Cash.Amount, Coins(0).Currency.Amount));
    }
}
