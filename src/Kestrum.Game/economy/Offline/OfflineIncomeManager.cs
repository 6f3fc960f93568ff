using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// Pays for the time away once its research is done: nothing for a blink, silently for a few seconds, and through the
/// popup for longer. Only time in which the game did not run is paid, and only once: each absence is measured from the
/// last frame played (at start, from the save) and kept in <see cref="TimeAwaySO"/> until it has been collected.
/// </summary>
public sealed class OfflineIncomeManager(OfflineEarningsResearchSO offlineEarningsResearch, TimeAwaySO timeAway)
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

    public void CheckAndCalculateOfflineIncome()
    {
        if (!IsOfflineIncomeEnabled())
            return;

        if (IsCalculating)
        {
            Log.Info("[OfflineIncomeManager] Already calculating offline income. Skipping new check.");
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

    /// <summary>Pays what the estimate found, and marks its time as paid even when it found nothing.</summary>
    public void Collect(OfflineIncomeResult result, double multiplier)
    {
        if (result.HasIncome)
            ApplyOfflineIncome(result, multiplier);
        timeAway.MarkPaid(result.OfflineTime);
        BvkSaveManager.Instance?.Save();
    }

    public void ApplyOfflineIncome(OfflineIncomeResult? result, double multiplier)
    {
        if (result is not { HasIncome: true })
        {
            Log.Warning("[OfflineIncomeManager] ApplyOfflineIncome called with null result or no income");
            return;
        }

        var (cash, points) = (CityManagerSO.Instance.CashCurrency, UniversityManagerSO.Instance.ResearchPointsCurrency);
        Log.Info(Invariant($"[OfflineIncomeManager] Applying offline income with multiplier {multiplier}"));
        Log.Info(Invariant(
            $"[OfflineIncomeManager] Before apply - Cash: {cash.Amount:F2}, CashLifeTime: {cash.LifeTimeEarnings:F2}, RP: {points.Amount:F2}, RPLifeTime: {points.LifeTimeEarnings:F2}"));
        if (result.CashEarned > 0)
            Grant(cash, "cash", result.CashEarned, result.CashLifeTimeEarningsDelta);
        if (result.ResearchPointsEarned > 0)
            Grant(points, "RP", result.ResearchPointsEarned, result.RPLifeTimeEarningsDelta);
        Log.Info(Invariant(
            $"[OfflineIncomeManager] After apply - Cash: {cash.Amount:F2}, CashLifeTime: {cash.LifeTimeEarnings:F2}, RP: {points.Amount:F2}, RPLifeTime: {points.LifeTimeEarnings:F2}"));

        void Grant(CurrencySO currency, string name, double earned, double lifeTimeDelta)
        {
            double granted = earned * multiplier, correction = (lifeTimeDelta * multiplier) - granted;
            currency.Grant(granted, ignoreCap: false);
            if (Math.Abs(correction) >= 0.001)
                currency.LifeTimeEarnings += correction;
            Log.Info(Invariant($"[OfflineIncomeManager] Applied {name}: {granted:F2}, LifeTimeDelta correction: {correction:F2}"));
        }
    }

    /// <summary>Holds the economy and the university still while the sample works the buildings.</summary>
    public void PauseGameTicks()
    {
        if (GameManager.Instance is { IsTicking: true } game)
        {
            wasGameManagerTicking = true;
            game.StopTicking();
            Log.Info("[OfflineIncomeManager] Paused GameManager during calculation");
        }

        universityTickManager = Scene.Root.FindAll<UniversityTickManager>().FirstOrDefault();
        if (universityTickManager is { Enabled: true })
        {
            wasUniversityTickManagerEnabled = true;
            universityTickManager.Enabled = false;
            Log.Info("[OfflineIncomeManager] Paused UniversityTickManager during calculation");
        }
    }

    /// <summary>Restarts what <see cref="PauseGameTicks"/> stopped, and ends the busy state.</summary>
    public void ResumeGameTicks()
    {
        IsCalculating = false;
        RefreshAllBuildingVisuals();
        if (GameManager.Instance is { } game && wasGameManagerTicking)
        {
            game.StartTicking();
            wasGameManagerTicking = false;
            Log.Info("[OfflineIncomeManager] Resumed GameManager after calculation");
        }

        if (universityTickManager is { IsAlive: true } ticker && wasUniversityTickManagerEnabled)
        {
            ticker.Enabled = true;
            wasUniversityTickManagerEnabled = false;
            Log.Info("[OfflineIncomeManager] Resumed UniversityTickManager after calculation");
        }

        // Whatever came back while this one was shown is paid next.
        isCheckWanted = true;
    }

    /// <summary>The sample changed the buildings without their looks.</summary>
    public static void RefreshAllBuildingVisuals()
    {
        var buildings = BuildSystemV2SO.Instance.AllBuildings.ToList();
        foreach (var building in buildings)
            building.BuildingVisuals.RefreshVisuals();
        Log.Info($"[OfflineIncomeManager] Refreshed base visuals for {buildings.Count} buildings");

        var sources = buildings.OfType<PowerSourceBuilding>().ToList();
        foreach (var source in sources)
            source.RefreshVisuals();
        Log.Info($"[OfflineIncomeManager] Refreshed overheat visuals for {sources.Count} PowerSourceBuildings");
    }

    public static bool AreInstancesReady() => GameManager.Instance != null && BVKTime.Instance != null;

    /// <summary>For a developer: pays a few hours as if they had passed, from empty currencies.</summary>
    public void TestOfflineIncome()
    {
        if (TestResetCurrencies)
        {
            CityManagerSO.Instance.CashCurrency.SetAmount(0);
            Log.Info("[OfflineIncomeManager] DEBUG: Reset Cash to 0");
            UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(0);
            Log.Info("[OfflineIncomeManager] DEBUG: Reset RP to 0");
        }

        Log.Info(Invariant($"[OfflineIncomeManager] DEBUG: Testing offline income for {TestOfflineHours} hours"));
        var time = TimeSpan.FromHours(TestOfflineHours);
        timeAway.Add(time);
        IsCalculating = true;
        ShowOfflineIncomePopup(time);
    }

    protected override void OnFirstFrame() => startupWait = StartRoutine(StartupWait());

    protected override void OnUpdate()
    {
        if (accountedUntil is not { } since)
            return;

        var now = BVKTime.Now;
        if (isResuming && IsOfflineIncomeEnabled())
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
        if (accountedUntil == null && IsOfflineIncomeEnabled())
            timeAway.Add(now - BvkSaveManager.Instance!.TimeSaveSo.SaveBVKTime);
        accountedUntil ??= now;
        HasCalculatedOnStart = true;
        startupWait = null;
        CheckAndCalculateOfflineIncome();
    }
}
