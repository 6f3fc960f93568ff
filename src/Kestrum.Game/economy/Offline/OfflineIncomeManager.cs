using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// Pays for the time away once its research is done: nothing for a blink, silently for a few seconds, and through the
/// popup for longer. Only time in which the game did not run is paid, and only once: each absence is measured from the
/// last frame played (at start, from the save) and kept in <see cref="TimeAwaySO"/> until it has been collected.
/// </summary>
public sealed partial class OfflineIncomeManager(OfflineEarningsResearchSO offlineEarningsResearch, TimeAwaySO timeAway)
    : SoleComponent<OfflineIncomeManager>
{
    private Routine? startupWait;
    private UniversityTickManager? universityTickManager;
    private bool wasUniversityTickManagerEnabled;
    private bool wasGameManagerTicking;

    /// <summary>The game time up to which every moment has been played or counted as away; none before the start.</summary>
    private DateTime? accountedUntil;

    private bool isResuming;
    private bool isCheckWanted;

    public double MinTimeToCalculate { get; init; } = 1;

    public double MinTimeToShowUI { get; init; } = 3;

    public float TestOfflineHours { get; init; } = 2;

    public bool TestResetCurrencies { get; init; } = true;

    public bool IsCalculating { get; private set; }

    public bool HasCalculatedOnStart { get; private set; }

    /// <summary>The time away measured and not yet paid.</summary>
    public TimeSpan Unpaid => timeAway.Unpaid;

    public bool IsOfflineIncomeEnabled() => offlineEarningsResearch.OfflineEarningsActive;

    /// <summary>Time away before the research, or during the opening, is never paid, not even once they are done.</summary>
    private bool IsPaidFor => IsOfflineIncomeEnabled() && TutorialManger.IsDone;

    public void CheckAndCalculateOfflineIncome()
    {
        if (!IsOfflineIncomeEnabled())
            return;

        if (IsCalculating)
        {
            Log.Info("[OfflineIncomeManager] Already calculating offline income. Skipping new check.");
            return;
        }

        if (!TutorialManger.IsDone)
        {
            Log.Info("[OfflineIncomeManager] Tutorial is not completed. Skipping offline income calculation.");
            return;
        }

        if (BVKTime.Instance == null)
        {
            Log.Warning("[OfflineIncomeManager] BVKTime.Instance is null, cannot calculate offline income");
            return;
        }

        var away = timeAway.Unpaid;
        if (away <= TimeSpan.Zero)
            return;

        Log.Info(Invariant(
            $"[OfflineIncomeManager] Checking offline income. OfflineTime: {away.TotalSeconds:F2}s ({away.Days}d {away.Hours}h {away.Minutes}m {away.Seconds}s)"));
        if (away.TotalSeconds < MinTimeToCalculate)
        {
            Log.Info(Invariant(
                $"[OfflineIncomeManager] Offline time ({away.TotalSeconds:F2}s) is below minimum ({MinTimeToCalculate}s). Skipping calculation."));
            timeAway.MarkPaid(away);
            return;
        }

        IsCalculating = true;
        if (away.TotalSeconds >= MinTimeToShowUI)
        {
            Log.Info(Invariant(
                $"[OfflineIncomeManager] Offline time ({away.TotalSeconds:F2}s) >= minTimeToShowUI ({MinTimeToShowUI}s). Showing popup."));
            ShowOfflineIncomePopup(away);
        }
        else
        {
            Log.Info(Invariant(
                $"[OfflineIncomeManager] Offline time ({away.TotalSeconds:F2}s) < minTimeToShowUI ({MinTimeToShowUI}s). Calculating and applying silently."));
            StartRoutine(CalculateAndApplySilently(away));
        }
    }

    public void ShowOfflineIncomePopup(TimeSpan offlineTime)
    {
        PauseGameTicks();
        if (OfflineIncomePopupUI.Instance is { } popup)
        {
            popup.Show(offlineTime, 1);
            return;
        }

        Log.Warning("[OfflineIncomeManager] OfflineIncomePopupUI.Instance is null, falling back to silent apply");
        StartRoutine(CalculateAndApplySilently(offlineTime));
    }

    public IEnumerator<Wait> CalculateAndApplySilently(TimeSpan offlineTime)
    {
        PauseGameTicks();
        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(offlineTime, MinTimeToCalculate);
        yield return Wait.For(StartRoutine(
            OfflineIncomeCalculatorAsync.CalculateCashIncomeAsync(offlineTime, result, _ => { }, MinTimeToCalculate)));
        Collect(result, 1);
        ResumeGameTicks();
    }

    public static bool AreInstancesReady() => GameManager.Instance != null && BVKTime.Instance != null;

    protected override void OnFirstFrame() => startupWait = StartRoutine(StartupWait());

    protected override void OnUpdate()
    {
        if (accountedUntil is not { } since)
            return;

        var now = BVKTime.Now;
        if (isResuming && IsPaidFor)
            timeAway.Add(now - since);
        accountedUntil = now;
        isResuming = false;

        if (isCheckWanted && !IsCalculating)
        {
            isCheckWanted = false;
            CheckAndCalculateOfflineIncome();
        }
    }

    /// <summary>The clock may rebase after this, so the absence is measured in the next frame.</summary>
    protected override void OnResume()
    {
        isResuming = true;
        WantCheck();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            WantCheck();
    }

    private void WantCheck()
    {
        if (!IsOfflineIncomeEnabled())
            return;

        if (!HasCalculatedOnStart)
        {
            startupWait ??= StartRoutine(StartupWait());
            return;
        }

        if (IsCalculating)
            Log.Info("[OfflineIncomeManager] Already calculating offline income. It is paid when this one is collected.");
        isCheckWanted = true;
    }

    private IEnumerator<Wait> StartupWait()
    {
        yield return Wait.Until(static () => BvkSaveManager.Instance is { SaveLoaded: true });
        yield return Wait.Frames(2);
        yield return Wait.Until(AreInstancesReady);

        var now = BVKTime.Now;
        if (accountedUntil == null && IsPaidFor)
            timeAway.Add(now - BvkSaveManager.Instance!.TimeSaveSo.SaveBVKTime);
        accountedUntil ??= now;
        HasCalculatedOnStart = true;
        startupWait = null;
        CheckAndCalculateOfflineIncome();
    }
}
