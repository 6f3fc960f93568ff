/*
 * Plays rewarded adverts one at a time and keeps the next one loaded. Init starts the network,
 * whose Started event leads to RequestRewarded, which hooks up the handlers and loads.
 * ShowRewarded mutes the sound and plays; OnHidden or OnDisplayFailed then restores the volume and
 * loads again.
 */
namespace Brenvik;

/// <summary>Rewarded adverts from the house network, reloaded after each one and retried ever more slowly when none loads.</summary>
public sealed class AdsMediation(AdsSettingsSO settings) : AdsBase
{
    private const int LongestRetryExponent = 6;

    private readonly HouseAdNetwork network = new();
    private int retryAttempt;

    public string RewardedUnitId { get; init; } = settings.RewardedUnitId;

    public HouseAdNetwork Network => network;

    public override void Init()
    {
        // Subscribed before Start, which raises Started before it returns.
        network.Started += RequestRewarded;
        network.Start(InstallationId.Get());
    }

    public override void RequestRewarded()
    {
        // Taking each handler off first keeps a repeated request from answering one event twice.
        // All are on before Load, which raises Loaded or LoadFailed within the call.
        network.Loaded -= OnLoaded;
        network.LoadFailed -= OnLoadFailed;
        network.DisplayFailed -= OnDisplayFailed;
        network.Hidden -= OnHidden;
        network.RewardReceived -= OnRewardReceived;
        network.Loaded += OnLoaded;
        network.LoadFailed += OnLoadFailed;
        network.DisplayFailed += OnDisplayFailed;
        network.Hidden += OnHidden;
        network.RewardReceived += OnRewardReceived;
        network.Load(RewardedUnitId);
    }

    public override bool IsRewardedReady() => network.IsReady(RewardedUnitId);

    public override void ShowRewarded(Action<bool> callback, string placement)
    {
        if (!IsRewardedReady())
            return;

        base.ShowRewarded(callback, placement);
        Device.Audio.Volume = 0;
        network.Show(RewardedUnitId, placement);
    }

    public override bool IsInterstitialReady() =>
        throw new NotImplementedException("The house network has no interstitials.");

    private void OnLoaded(string unitId) => retryAttempt = 0;

    private void OnLoadFailed(string unitId)
    {
        retryAttempt++;
        // Waits 2 seconds after the first failure, then 4, 8 and so on up to 64 from the sixth,
        // until a load succeeds.
        StartRoutine(LoadAfter(Math.Pow(2, Math.Min(LongestRetryExponent, retryAttempt))));
    }

    private IEnumerator<Wait> LoadAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        network.Load(RewardedUnitId);
    }

    private void OnDisplayFailed()
    {
        Device.Audio.Volume = 1;
        network.Load(RewardedUnitId);
    }

    private void OnHidden()
    {
        Device.Audio.Volume = 1;
        network.Load(RewardedUnitId);
        // After a watched advert this follows the true already sent by OnRewardReceived.
        RewardedResponse(false);
    }

    private void OnRewardReceived() => RewardedResponse(true);
}
