namespace Brenvik;

/// <summary>
/// Shows rewarded adverts for the game, on the first network that has one ready. A caller hears back only when the
/// advert earned its reward; two requests less than <see cref="RewardedSpacing"/> apart start one advert.
/// </summary>
public sealed class AdsManager : SoleComponent<AdsManager>
{
    public const string SpeedupPlacement = "speedup";

    /// <summary>In seconds of scaled time, counted from the start of the last advert; also from the start of the run.</summary>
    public const float RewardedSpacing = 2;

    private Action<bool>? rewardCallback;
    private float lastRewarded;
    private string lastRewardedPlacement = "";

    /// <summary>The networks, the one to try first first.</summary>
    public required IReadOnlyList<AdsBase> Ads { get; init; }

    public bool CanShowRewarded() =>
        Time.Now >= lastRewarded + RewardedSpacing && Ads.Any(network => network.IsRewardedReady());

    /// <param name="callback">Called at most once, with whether the reward was earned.</param>
    public void ShowRewarded(Action<bool> callback, string placement)
    {
        if (CanShowRewarded())
            StartRoutine(Rewarded(callback, placement));
    }

    /// <summary>Where a network reports back on the advert it showed.</summary>
    public void RewardedClosed(bool finished)
    {
        TelemetryManager.Instance?.LogAdResult(
            lastRewardedPlacement, TelemetryManager.RewardedAdType, finished ? "completed" : "closed");

        var callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke(finished);
    }

    public bool CanShowInterstitial() => Ads.Any(network => network.IsInterstitialReady());

    protected override void OnBecomeInstance() => Scene.Keep(Node);

    protected override void OnFirstFrame() => StartRoutine(InitAll());

    private IEnumerator<Wait> InitAll()
    {
        foreach (var network in Ads)
            network.Init();
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> Rewarded(Action<bool> callback, string placement)
    {
        lastRewarded = (float)Time.Now;
        BvkSaveManager.Instance?.Save();
        yield return Wait.NextFrame;

        (rewardCallback, lastRewardedPlacement) = (callback, placement);
        if (Ads.FirstOrDefault(network => network.IsRewardedReady()) is not { } ready)
            yield break;

        TelemetryManager.Instance?.LogAdImpression(placement, TelemetryManager.RewardedAdType);
        ready.ShowRewarded(RewardedClosed, placement);
    }
}
