/*
 * Drives the debug console in a game whose host is marked as a development one. Some tests go
 * through the player, with the key, a category and a button named "Run" plus the entry's name.
 * Others take the entries from DebugConsoleUI.AllEntries and run them directly, without opening
 * the console. Results are read from the game's own managers, from the text on screen or from the
 * host.
 */
using Brenvik;
using Kestrum.Tests.Game.SaveSystem;

namespace Kestrum.Tests.Game.Shell;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(new HeadlessHost { IsDevelopment = true }).Play(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_backquote_opens_the_console_on_its_first_category_and_closes_it_as_escape_does()
    {
        game.Player.PressKey(Key.Console);
        Assert.True(game.Player.Sees(DebugConsoleUI.Title));
        Assert.Equal(DebugConsoleOptions.CashCategory, DebugConsoleUI.Instance!.OpenCategory);

        game.Player.PressKey(Key.Console);
        Assert.False(game.Play(0.5).Player.Sees(DebugConsoleUI.Title));

        // Picks another category before closing. The console is later reopened without choosing
        // one, so the last check passes only if that choice was remembered.
        game.Player.PressKey(Key.Console).Click("Mascot");
        game.Player.PressBack();
        Assert.False(game.Play(0.5).Player.Sees(DebugConsoleUI.Title));

        game.Player.PressKey(Key.Console);
        Assert.True(game.Player.Sees("Add 100 HP"));
    }

    [Theory]
    [InlineData(DebugConsoleOptions.CashCategory, "Add 1K cash", 1e3)]
    [InlineData(DebugConsoleOptions.CashCategory, "Add 1B cash", 1e9)]
    [InlineData(DebugConsoleOptions.ResearchPointsCategory, "Add 1K RP", 1e3)]
    [InlineData(DebugConsoleOptions.ResearchPointsCategory, "Add 1M RP", 1e6)]
    public void A_currency_cheat_grants_its_amount_as_a_reward_up_to_the_cap(string category, string name, double amount)
    {
        // Researches the cash cap first, as the amount expected below depends on the cap.
        Stage.Research("CashCap", 2);
        var currency = category == DebugConsoleOptions.CashCategory
            ? CityManagerSO.Instance.CashCurrency
            : UniversityManagerSO.Instance.ResearchPointsCurrency;
        // Emptied before the listener is added, so that this change does not get into the list,
        // which must hold the reward alone.
        currency.SetAmount(0);
        var changes = new List<CurrencyChangeType>();
        currency.OnCurrencyChanged += (_, change) => changes.Add(change);

        game.Player.PressKey(Key.Console).Click(category).Click("Run " + name);

        // A cheat does not go past the cap: where the cap is below 1e9, "Add 1B cash" leaves
        // exactly the cap.
        Assert.Equal(Math.Min(amount, currency.Cap), currency.Amount);
        Assert.Equal([CurrencyChangeType.Reward], changes);
        Assert.True(game.Player.Sees($"Done: {name}."));
    }

    [Fact]
    public void Clearing_the_save_wipes_it_and_quits()
    {
        // Gives the player a total that differs from a new game's, so that the wipe can be seen in
        // it.
        PlayerStatsSO.Instance.AddEnergySold(5);
        game.Play(17);

        game.Player.PressKey(Key.Console).Click(DebugConsoleOptions.DebugCategory).Click("Run Clear the save");
        Assert.True(game.Play(1.2).Host.QuitRequested);

        // The tuple is evaluated from left to right, so the game restarts before the total is
        // read. The 0 therefore comes from the new run, not from the one that was wiped.
        Assert.Equal(("", 0), (game.Restart().SaveText, PlayerStatsSO.Instance.TotalEnergySold));
    }

    [Fact]
    public void An_action_that_counts_shows_what_it_found_in_place_of_done()
    {
        // The wheel is turned over the middle of the screen to scroll the list before the click on
        // the entry.
        game.Player.PressKey(Key.Console).Click("Jobs").TurnWheel(Display.Size / 2, -10).Click("Run Count deposits");

        Assert.True(game.Player.Sees("Deposits\n" + DepositManagerSO.Instance.SlotSummary));
        Assert.False(game.Player.Sees("Done: Count deposits."));
    }

    [Fact]
    public void The_shop_actions_reach_every_kind_of_product_and_the_popup_of_all_open_offers()
    {
        // The research sets the stage for several open offers, which the count further down
        // insists on.
        Stage.Research("City", 4);
        game.Play(1);
        var pack = Asset.Require<CurrencyIAPProductSO>("CoinPouch");
        // ToDictionary throws on a repeated key, so the names within the Shop category have to be
        // unique.
        var shop = DebugConsoleUI.AllEntries().Where(entry => entry.Category == "Shop").ToDictionary(entry => entry.Name);

        shop["Grant CoinPouch"].Run();
        Assert.Equal(1, pack.BoughtCount);
        shop["Unbuy CoinPouch"].Run();
        Assert.Equal(0, pack.BoughtCount);

        var offers = OfferManagerSO.Instance.GetAvailableOffers().ToList();
        // With a single offer, the popup of all offers would look the same as the popup of one.
        Assert.True(offers.Count > 1);
        shop["All offers"].Run();
        game.Play(1);
        var popup = OfferPopupUI.Instance!;
        Assert.True(popup.IsShown);
        // Only the active cards count, and they must show the offers in the order the manager
        // gives them.
        Assert.Equal(offers, popup.Cards.Where(card => card.Node.Active).Select(card => card.Product));
    }

    [Fact]
    public void Every_other_action_runs_without_an_error_and_a_stock_action_adds_its_snacks()
    {
        var snack = MascotManagerSO.Instance.AvailableSnacks[0];
        int owned = snack.OwnedCount;

        // Clearing the save is left out because it quits the game, and the entries after it would
        // have no game to run in. Delegates compare by target and method, so the entry is found
        // without its name.
        foreach (var entry in DebugConsoleUI.AllEntries().Where(entry => entry.Run != DebugConsoleOptions.ClearPrefs))
        {
            entry.Run();
            game.Play(0.2);
        }

        // The sum over the whole run, so adding or changing an action that touches the first snack
        // changes this number.
        Assert.Equal(owned + 11, snack.OwnedCount);
        Assert.Empty(game.Host.Log.Messages(LogLevel.Error));
    }
}
