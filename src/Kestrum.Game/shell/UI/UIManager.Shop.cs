/*
 * Each method opens the shop by the same event and hands OpenShop the scroll to do later: a jump
 * to the top, or an animated run to a pack section.
 */
namespace Brenvik;

// The shop, at its top or at one of its pack sections.
public static partial class UIManager
{
    public static void ShowShopUI() => OpenShop(shop => shop.ScrollToTop(animate: false));

    public static void ShowShopCoinPacks() => OpenShop(shop => shop.ScrollToCoinPacks(animate: true));

    public static void ShowShopCashPacks() => OpenShop(shop => shop.ScrollToCashPacks(animate: true));

    public static void ShowShopRPPacks() => OpenShop(shop => shop.ScrollToRPPacks(animate: true));

    private static void OpenShop(Action<ShopUI> then)
    {
        SendEvent(ShopUI.OpenEvent);
        DelayedAction(() =>
        {
            // Looked up only once the delay is over; without a shop the scroll is skipped.
            if (ShopUI.Instance is { } shop)
                then(shop);
        });
    }
}
