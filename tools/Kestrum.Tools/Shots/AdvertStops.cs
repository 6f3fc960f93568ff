/*
 * Lets the spacing between rewarded adverts pass, shows one, and yields a name halfway through it
 * and another half a second after its full length.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class AdvertStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(AdsManager.RewardedSpacing + 1);
        AdsManager.Instance!.ShowRewarded(_ => { }, AdsManager.SpeedupPlacement);
        game.Play(HouseAdvertUI.Length * 0.5);
        yield return "advert-playing";

        game.Play(HouseAdvertUI.Length * 0.5 + 0.5);
        yield return "advert-watched";
    }
}
