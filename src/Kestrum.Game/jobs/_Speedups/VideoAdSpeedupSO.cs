using System.ComponentModel.DataAnnotations;
using System.Globalization;
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// Cuts a researched amount of time once the player has watched a rewarded video to its end, a few times a day. The days
/// are the game clock's, in UTC.
/// </summary>
public sealed class VideoAdSpeedupSO : SpeedupSO
{
    /// <summary>The cut before any research.</summary>
    public new const double BaseSpeedupSeconds = 600;

    private ISpeedupable? _cachedTarget;

    public VideoAdSpeedupSO() => base.BaseSpeedupSeconds = BaseSpeedupSeconds;

    /// <summary>Videos watched to the end that count in one day.</summary>
    [Range(0, 1000)]
    public int MaxDailyUsage { get; init; } = 5;

    public required VideoAdSpeedupTimeResearchSO Research { get; init; }

    public required Term WatchAdLoc { get; init; }

    /// <summary>Given the uses so far and the most, as "2/5", as {0}.</summary>
    public required Term CountTodayLeftLoc { get; init; }

    public required Term LoadingAdLoc { get; init; }

    /// <summary>Counted on the day of <see cref="LastUsageDate"/>.</summary>
    [Save] public int DailyUsageCount { get; set; }

    /// <summary>The last counted use, or midnight of the day on which the count last began again.</summary>
    [Save] public DateTime LastUsageDate { get; set; }

    public override double SpeedupSeconds => Research.SpeedupSeconds;

    public int RemainingDailyUses
    {
        get
        {
            ResetDailyCountIfNeeded();
            return Math.Max(0, MaxDailyUsage - DailyUsageCount);
        }
    }

    public override bool CanUse(ISpeedupable? target) =>
        target != null && AdsManager.Instance is { } ads && ads.CanShowRewarded() && RemainingDailyUses > 0
        && target.RemainingTimeSeconds > 0;

    /// <summary>Asks for the video; the timer is cut only when it has been watched to the end.</summary>
    /// <returns>Whether the video was asked for.</returns>
    public override bool Use(ISpeedupable? target)
    {
        if (!CanUse(target))
            return false;

        _cachedTarget = target;
        AdsManager.Instance?.ShowRewarded(OnAdCompleted, AdsManager.SpeedupPlacement);
        return true;
    }

    /// <param name="completed">False for a video that was closed early, skipped or failed: it cuts and counts nothing.</param>
    public void OnAdCompleted(bool completed)
    {
        var target = _cachedTarget;
        _cachedTarget = null;

        // A timer that ended while the video played has nothing left to cut, and the video is not counted against it.
        if (!completed || target is not { RemainingTimeSeconds: > 0 } || BVKTime.Instance is not { } clock)
            return;

        ResetDailyCountIfNeeded();
        target.ApplySpeedup(Math.Min(SpeedupSeconds, target.RemainingTimeSeconds));
        TrackUsage();
        ShowActivatedToast(target);
        DailyUsageCount++;
        LastUsageDate = clock.UTCNow;
    }

    /// <summary>Begins the count again on the first look at it on a later day.</summary>
    public void ResetDailyCountIfNeeded()
    {
        if (BVKTime.Instance is not { } clock)
            return;

        var today = clock.UTCNow.Date;
        if (LastUsageDate.Date < today)
            (DailyUsageCount, LastUsageDate) = (0, today);
    }

    public override string GetButtonText(ISpeedupable? target) => WatchAdLoc.Text;

    public override string GetButtonSubText(ISpeedupable? target) =>
        AdsManager.Instance is { } ads && ads.CanShowRewarded() ? SpriteFont.VideoAd : LoadingAdLoc.Text;

    public override bool IsButtonInteractable(ISpeedupable? target) => CanUse(target);

    /// <summary>Shows the stored count, which the next look at it may begin again.</summary>
    public override string GetSpeedupDescription(ISpeedupable? target)
    {
        string count = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", DailyUsageCount, MaxDailyUsage);
        return $"{ReduceRemainingTimeLoc.Format(TimeTools.FormatShort(SpeedupTime))} ({CountTodayLeftLoc.Format(count)})";
    }

    public override ButtonColor GetButtonColor(ISpeedupable? target) => ButtonColor.Blue;

    public override void RegisterSaveHandlers()
    {
        base.RegisterSaveHandlers();
        ResetDailyCountIfNeeded();
    }

    /// <summary>A use cannot lie ahead of the game clock, nor more of them have been made in a day than it allows.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        LastUsageDate = SavedBounds.NotAfter(LastUsageDate, BVKTime.Now, $"'{SaveName}_{nameof(LastUsageDate)}'");
        DailyUsageCount = SavedBounds.Count(DailyUsageCount, $"'{SaveName}_{nameof(DailyUsageCount)}'", Math.Max(0, MaxDailyUsage));
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        (DailyUsageCount, LastUsageDate) = (0, DateTime.MinValue);
    }
}
