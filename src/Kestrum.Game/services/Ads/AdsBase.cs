namespace Brenvik;

/// <summary>
/// One advert network. On the frame after an advert ended it tells the game, once, whether the reward is due.
/// </summary>
public abstract class AdsBase : Component
{
    /// <summary>An advert closed later than this after it began is taken to have been watched.</summary>
    public const int MinSecondsToGiveReward = 20;

    /// <summary>One closed this late or later earns nothing unless the network said it was watched.</summary>
    public const int MaxSecondsToGiveRewards = 180;

    private Action? interstitialCallback;
    private Action<bool>? rewardedCallback;
    private bool shouldReward;
    private bool shouldReportClosed;
    private bool closeInterstitial;
    private DateTime rewardedShowTime;

    public abstract void Init();

    public abstract bool IsInterstitialReady();

    public virtual void ShowInterstitial(Action? callback) => interstitialCallback = callback;

    public abstract bool IsRewardedReady();

    public virtual void ShowRewarded(Action<bool> callback, string placement)
    {
        rewardedCallback = callback;
        rewardedShowTime = BVKTime.Now;
    }

    public abstract void RequestRewarded();

    /// <summary>The network's word that the advert ended, watched or not.</summary>
    public void RewardedResponse(bool completed)
    {
        double elapsed = (BVKTime.Now - rewardedShowTime).TotalSeconds;
        if (completed || (elapsed > MinSecondsToGiveReward && elapsed < MaxSecondsToGiveRewards))
            shouldReward = true;
        else
            shouldReportClosed = true;
    }

    public void InterstitialClosed() => closeInterstitial = true;

    protected override void OnUpdate()
    {
        if (shouldReward || shouldReportClosed)
        {
            var (callback, rewarded) = (rewardedCallback, shouldReward);
            (rewardedCallback, shouldReward, shouldReportClosed) = (null, false, false);
            callback?.Invoke(rewarded);
        }

        if (closeInterstitial)
        {
            closeInterstitial = false;
            interstitialCallback?.Invoke();
        }
    }
}
