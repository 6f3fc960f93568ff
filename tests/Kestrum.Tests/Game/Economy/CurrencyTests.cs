/*
 * Checks how a currency's amount changes and what it tells its listeners. The large theory sets
 * the cash a given distance below its cap, attaches listeners and then makes one change, comparing
 * the amount, the lifetime earnings and the events. The rest covers coins, which have no cap, the
 * starting amounts and what a restart keeps, and the currency without a place to earn more.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

// Cash in the workshop is capped at 1000.
public sealed class CurrencyTests(Workshop workshop) : IClassFixture<Workshop>
{
    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static CurrencySO Points => Asset.Require<CurrencySO>("ResearchPoints");

    /// <summary>
    /// The columns are the change, its amount, the room below the cap, what is really added and
    /// what listeners hear. Earning 100 with room for 30 adds and tells 30. When nothing can be
    /// added, a negative earning included, only "capped" is heard. Spending has no lower limit, and
    /// spending -5 adds 5.
    /// </summary>
    [Theory]
    [InlineData("earn", 100, 30, 30, "30 Earned")]
    [InlineData("earn", 10, 0, 0, "capped")]
    [InlineData("earn", -5, 100, 0, "capped")]
    [InlineData("grant", 50, 20, 20, "20 Reward")]
    [InlineData("grant", -5, 100, 0, "capped")]
    [InlineData("grant beyond the cap", 50, 0, 50, "50 Reward")]
    [InlineData("spend", 1500, 0, -1500, "1500 Spent")]
    [InlineData("spend", -5, 100, 5, "-5 Spent")]
    [InlineData("set", 400, 100, -500, "0 SilentlyChanged")]
    [InlineData("set quietly", 400, 100, -500, "")]
    [InlineData("earn quietly", 100, 30, 30, "")]
    public void Earnings_and_grants_are_cut_to_the_cap_and_every_change_is_told_once(
        string change, double amount, double room, double added, string told)
    {
        using var game = workshop.Start();
        var cash = Stage.Cash;
        // Done before the listeners are attached, so this preparation is not among the events
        // heard.
        cash.SetAmount(cash.Cap - room);
        var (before, lifetime, heard) = (cash.Amount, cash.LifeTimeEarnings, new List<string>());
        cash.OnCurrencyChanged += (size, type) => heard.Add($"{size} {type}");
        cash.OnCurrencyCapped += () => heard.Add("capped");

        Action act = change switch
        {
            "earn" => () => cash.Earn(amount),
            "grant" => () => cash.Grant(amount, ignoreCap: false),
            "grant beyond the cap" => () => cash.Grant(amount, ignoreCap: true),
            "spend" => () => cash.Spend(amount),
            "set" => () => cash.SetAmount(amount),
            "set quietly" => () => cash.SilentSetAmount(amount),
            _ => () => cash.SilentEarn(amount),
        };
        act();

        Assert.Equal(added, cash.Amount - before);
        // Lifetime earnings grow by what was really added, not by what was asked for, and quiet
        // earning counts too. Setting and spending leave them alone.
        Assert.Equal(change.Split(" ")[0] is "earn" or "grant" ? added : 0, cash.LifeTimeEarnings - lifetime);
        Assert.Equal(told, string.Join(", ", heard));
        // A grant beyond the cap makes `room - added` negative, 0 - 50 for instance; the space is
        // then given as 0 and the cap as reached.
        Assert.Equal((Math.Max(0, room - added), room - added <= 0), (cash.SpaceAvailable, cash.IsAtCap));
    }

    [Fact]
    public void Coins_have_no_cap()
    {
        using var game = workshop.Start();
        Coins.Earn(1e12);

        // An uncapped currency reports the largest double as its cap and so is not at its cap
        // here. The 20 are the coins it started with.
        Assert.Equal((double.MaxValue, false, 1e12 + 20), (Coins.Cap, Coins.IsAtCap, Coins.Amount));
    }

    [Fact]
    public void A_new_game_starts_with_the_initial_amounts_and_a_restart_keeps_amounts_and_earnings()
    {
        using var game = workshop.Start();
        Assert.Equal((50, 10, 20), (Stage.Cash.Amount, Points.Amount, Coins.Amount));
        Assert.Equal(0, Stage.Cash.LifeTimeEarnings);

        Stage.Cash.Earn(30);
        Stage.Cash.Spend(70);
        game.Play(8).Restart();

        // 50 + 30 - 70 = 10 is left, while the lifetime earnings stay at 30 because spending does
        // not lower them.
        Assert.Equal((10, 30), (Stage.Cash.Amount, Stage.Cash.LifeTimeEarnings));
    }

    [Fact]
    public void Only_cash_and_research_points_know_where_more_is_earned()
    {
        using var game = workshop.Start();
        // Coins have no such action, so asking for it throws and names the currency.
        var error = Assert.Throws<NotImplementedException>(Coins.GetGoToAction);
        Assert.Equal("No action found for currency: Coins", error.Message);
    }
}
