/*
 * Checks the life of a timed offer and the refusal of a pack the player cannot afford. The
 * constructor raises the city to level 1 for the first offer, and SetDeviceClock then moves the
 * clock that offer windows are measured by. Activation fixes the opening moment, from which the
 * remaining time, the expiry and the place in the list of offers follow.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

public sealed class OfferWindowTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    // The first offer comes once the opening has lit the city.
    public OfferWindowTests() => Stage.Research("City", 1);

    private static IAPProductSO Starter => Asset.Require<IAPProductSO>("StarterOffer");

    public void Dispose() => game.Dispose();

    /// <summary>The game reads the device's clock once a frame.</summary>
    private void SetDeviceClock(DateTime utc)
    {
        game.Host.Device.UtcNow = utc;
        game.Step();
    }

    /// <summary>
    /// 3725 s is 1 h, 2 min and 5 s; 3599 s is one short of an hour and drops that field. A hundred
    /// hours stay hours and do not turn into days.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(100 * 3600, "100:00:00")]
    public void A_countdown_shows_hours_only_while_one_is_left(int seconds, string shown) =>
        Assert.Equal(shown, OfferTimerText.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_window_opens_once_on_the_device_clock_closes_after_its_last_moment_and_a_sold_out_offer_drops_out()
    {
        Assert.Equal((false, 1f), (Starter.IsOfferActivated, Starter.TimeRemainingNormalized));

        Starter.TryActivateOffer();
        var opened = Starter.OfferActivatedAt;
        SetDeviceClock(opened.AddHours(1));
        // Trying again an hour later must not restart the window.
        Starter.TryActivateOffer();
        Assert.Equal(opened, Starter.OfferActivatedAt);

        // The game's own clock does not move the window; the device's does.
        BVKTime.Instance!.StartFakeUTCNow(opened.AddDays(10));
        Assert.False(Starter.IsExpired);
        // Half a second either side of the end pins the boundary: some time is left before it, and
        // after it the remainder is zero, not negative.
        SetDeviceClock(opened.AddHours(Starter.DurationHours).AddSeconds(-0.5));
        Assert.Equal((true, false), (Starter.IsWithinTimeWindow, Starter.IsExpired));
        Assert.InRange(Starter.TimeRemaining.TotalSeconds, 0.1, 0.5);
        SetDeviceClock(opened.AddHours(Starter.DurationHours).AddSeconds(0.5));
        Assert.Equal((false, true, TimeSpan.Zero), (Starter.IsWithinTimeWindow, Starter.IsExpired, Starter.TimeRemaining));
        Assert.DoesNotContain(Starter, OfferManagerSO.Instance.GetAvailableOffers());

        // Back at the opening moment the window has not run out, so only the purchase can keep the
        // offer off the list.
        SetDeviceClock(opened);
        Starter.OnPurchaseSuccess();
        Assert.Equal((true, false), (Starter.IsSoldOut, Starter.CanPurchase));
        Assert.DoesNotContain(Starter, OfferManagerSO.Instance.GetAvailableOffers());
    }

    [Fact]
    public void A_coin_pack_is_refused_without_coins_and_spends_nothing()
    {
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
        game.Play(8);
        var pack = Asset.Require<CoinCurrencyPackSO>("CashPackLarge");
        var coins = Asset.Require<CurrencySO>("Coins");
        // One coin short is the closest balance that must still be refused.
        coins.SetAmount(pack.CoinCost!.Value.Amount - 1);
        double cash = Stage.Cash.Amount;

        Assert.True(pack.PackAmount > 0);
        Assert.False(pack.TryPurchase());
        Assert.Equal((pack.CoinCost!.Value.Amount - 1, cash), (coins.Amount, Stage.Cash.Amount));
    }
}
