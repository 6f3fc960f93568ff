/*
 * Buys a coin pack for money and checks that the name shown in the checkout is the one logged with
 * the purchase, beside its currency and price.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

public sealed class CheckoutTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_coin_pack_bought_for_money_goes_by_its_amount_and_currency_name_in_the_checkout_and_the_analytics()
    {
        var sack = Asset.Require<CurrencyIAPProductSO>("CoinSack");

        sack.Purchase();
        // The checkout needs time to appear before Confirm is called on its instance.
        game.Play(1);
        Assert.True(game.Player.Sees("450 Coins"));
        CheckoutUI.Instance!.Confirm();

        var purchase = Assert.Single(game.Host.Analytics.Named("purchase"));
        Assert.Equal(("450 Coins", "USD", 4.99), (purchase["item_name"], purchase["currency"], purchase["value"]));
    }
}
