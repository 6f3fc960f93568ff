/*
 * Pays a finished estimate into cash and research points, and stops the two tickers while an
 * estimate runs. A run goes in the order PauseGameTicks, estimate, Collect, ResumeGameTicks. The
 * pause notes in shared fields which tickers it stopped, and the resume restarts just those.
 */
using static System.FormattableString;

namespace Brenvik;

/// <summary>Paying, and holding the live economy still meanwhile.</summary>
public sealed partial class OfflineIncomeManager
{
    /// <summary>Pays what the estimate found, and marks its time as paid even when it found nothing.</summary>
    public void Collect(OfflineIncomeResult result, double multiplier)
    {
        if (result.HasIncome)
            ApplyOfflineIncome(result, multiplier);
        // The whole absence is marked, not the bounded time the estimate counted, so hours beyond
        // its tick limit are not left over to be paid later.
        timeAway.MarkPaid(result.OfflineTime);
        // Saved after both the payment and the mark, so that a restart finds the two together and
        // cannot pay the same absence twice.
        BvkSaveManager.Instance?.Save();
    }

    public void ApplyOfflineIncome(OfflineIncomeResult? result, double multiplier)
    {
        // Collect has checked this already; the guard is for direct callers, who may pass null.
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
            // The correction is the part of the lifetime delta that the grant does not cover. With
            // 100 earned, a delta of 120 and a multiplier of 2, 200 is granted and the correction
            // is 40. The estimator sets both figures equal, which makes it 0.
            double granted = earned * multiplier, correction = (lifeTimeDelta * multiplier) - granted;
            // The estimate fitted the room under the cap before the multiplier, so a multiplier
            // above 1 can exceed it; the cap stays in force here.
            currency.Grant(granted, ignoreCap: false);
            if (Math.Abs(correction) >= 0.001)
                currency.LifeTimeEarnings += correction;
            Log.Info(Invariant($"[OfflineIncomeManager] Applied {name}: {granted:F2}, LifeTimeDelta correction: {correction:F2}"));
        }
    }

    /// <summary>Holds the economy and the university still while the sample works the buildings.</summary>
    public void PauseGameTicks()
    {
        // The flag is set only when the ticker was running, so a ticker that was already stopped
        // stays stopped on resume. A second pause in a row leaves the flag as it was.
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
        // Cleared before the rest, as OnUpdate starts no new check while it is set.
        IsCalculating = false;
        // Done while the tickers are still stopped, so the looks match the state the sample left.
        RefreshAllBuildingVisuals();
        if (GameManager.Instance is { } game && wasGameManagerTicking)
        {
            game.StartTicking();
            wasGameManagerTicking = false;
            Log.Info("[OfflineIncomeManager] Resumed GameManager after calculation");
        }

        // The component found at the pause may have been destroyed since, hence the check that it
        // is alive.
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

        // Power sources get a second pass, because their overheat looks have a refresh of their
        // own.
        var sources = buildings.OfType<PowerSourceBuilding>().ToList();
        foreach (var source in sources)
            source.RefreshVisuals();
        Log.Info($"[OfflineIncomeManager] Refreshed overheat visuals for {sources.Count} PowerSourceBuildings");
    }

    /// <summary>For a developer: pays a few hours as if they had passed, from empty currencies.</summary>
    public void TestOfflineIncome()
    {
        // Empty currencies leave the full room under the cap, so a full purse does not hide the
        // result.
        if (TestResetCurrencies)
        {
            CityManagerSO.Instance.CashCurrency.SetAmount(0);
            Log.Info("[OfflineIncomeManager] DEBUG: Reset Cash to 0");
            UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(0);
            Log.Info("[OfflineIncomeManager] DEBUG: Reset RP to 0");
        }

        Log.Info(Invariant($"[OfflineIncomeManager] DEBUG: Testing offline income for {TestOfflineHours} hours"));
        var time = TimeSpan.FromHours(TestOfflineHours);
        // Counted as unpaid first, so that the mark made on collecting takes off this time and not
        // a real absence. The default 2 hours are 7200 s, or 2400 ticks, well past the 600 of the
        // sample.
        timeAway.Add(time);
        // Set before the popup, as in the ordinary check, to keep a second estimate from starting;
        // ResumeGameTicks clears it.
        IsCalculating = true;
        ShowOfflineIncomePopup(time);
    }
}
