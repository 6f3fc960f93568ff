namespace Brenvik;

/// <summary>
/// The clock that every timer reads. It runs on real time and bridges an absence by the device's uptime, so that
/// turning the device's clock moves nothing. Only after a reboot does it have to trust that clock.
/// </summary>
public sealed partial class BVKTime(TimeSaveSO timeSaveSo) : SoleComponent<BVKTime>
{
    /// <summary>Leaves room for any timer to be added to the clock.</summary>
    private static readonly DateTime LatestTime = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly TimeSaveSO stamps = timeSaveSo;
    private DateTime bvkTimeAtPause;
    private float? realtimeSinceStartupAtPause;
    private DateTime? fakeUTCNow;

    /// <summary>The game time, or the device's while there is no game clock.</summary>
    public static DateTime Now => Instance?.UTCNow ?? Device.UtcNow;

    public DateTime UTCNow =>
        fakeUTCNow
        ?? (realtimeSinceStartupAtPause is { } since ? AddSeconds(bvkTimeAtPause, (float)Time.Real - since) : Device.UtcNow);

    /// <summary>The game time since the last save.</summary>
    public TimeSpan OfflineTimeSpan => UTCNow - stamps.SaveBVKTime;

    private bool IsTimeLoaded => realtimeSinceStartupAtPause != null;

    private static TimeSaveSO Stamps => (Instance ?? throw new InvalidOperationException("There is no game clock.")).stamps;

    /// <summary>The device's uptime in whole seconds, sleep included.</summary>
    public static double GetAndroidElapsedRealtime() => Math.Floor(Device.Uptime.TotalSeconds);

    public static double GetElapsedTime() => GetAndroidElapsedRealtime();

    /// <summary>The seconds since the last save. Negative when a clock that had to be trusted was set back.</summary>
    public static double GetTimeDifference()
    {
        double byUptime = GetAndroidElapsedRealtime() - Stamps.SaveUptime;
        bool isOtherBoot = Stamps.SaveBootId.Length > 0 && Device.BootId.Length > 0 && Stamps.SaveBootId != Device.BootId;
        return byUptime < 0 || isOtherBoot || BvkSaveManager.LoadFromCloud
            ? (Device.UtcNow - Stamps.SaveRealTime).TotalSeconds
            : byUptime;
    }

    /// <summary>The game time now: the last save's, and the time away since, which is never less than none.</summary>
    public static DateTime CalculateTimeByUptime()
    {
        var saved = Stamps.SaveBVKTime;
        double away = GetTimeDifference();
        if (away < 0)
        {
            // A clock that had to be trusted is behind the save: going back would stretch every timer and draw the
            // day's jobs again once the date came round a second time.
            Log.Warning(FormattableString.Invariant(
                $"[BVKTime] The device's clock is {TimeSpan.FromSeconds(-away):d'd 'hh'h 'mm'm'} behind the last save, so no time has passed."));

            // The next absence is measured from here, or that clock would take back the time played meanwhile.
            Stamps.SetCurrentTime(saved);
            away = 0;
        }

        if (away >= (DateTime.MinValue - saved).TotalSeconds + 1 && away <= (LatestTime - saved).TotalSeconds)
            return AddSeconds(saved, away);

        Log.Warning($"[BVKTime] The saved stamps lead to no possible date, so the device's clock is used. {Stamps}");
        Stamps.SetCurrentTime(clear: true);
        return Stamps.SaveBVKTime;
    }

    public void SetupPauseTime()
    {
        Log.Warning("SetupPauseTime");
        bvkTimeAtPause = CalculateTimeByUptime();
        realtimeSinceStartupAtPause = (float)Time.Real;
    }

    public void TimeLoaded()
    {
        Log.Warning("TimeLoaded");
        SetupPauseTime();
    }

    public void StartFakeUTCNow(DateTime time) => fakeUTCNow = time;

    public void AddFakeMinutes(int minutes) => fakeUTCNow = UTCNow.AddMinutes(minutes);

    public void EndFakeUTCNow() => fakeUTCNow = null;

    protected override void OnBecomeInstance()
    {
        Scene.Keep(Node);
        stamps.OnTimeLoaded += TimeLoaded;
    }

    protected override void OnDestroy() => stamps.OnTimeLoaded -= TimeLoaded;

    protected override void OnResume()
    {
        if (!IsTimeLoaded)
            return;

        Log.Info($"OfflineTimeSpan: {OfflineTimeSpan}");
        Log.Info(FormattableString.Invariant(
            $"TimeSaveSO: {stamps}, my My Uptime: {GetAndroidElapsedRealtime()}, Elapsed difference: {GetTimeDifference()}"));
        SetupPauseTime();
    }

    private static DateTime AddSeconds(DateTime time, double seconds) =>
        time.AddTicks((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero) * TimeSpan.TicksPerMillisecond);
}
