namespace Brenvik;

/// <summary>
/// Estimates what the time away earned. Research points follow from the university's income at once. Cash comes from a
/// sample of real work cycles of the placed buildings, priced at the city's current prices: the sample is paid as it
/// came, and the rest of the time away at what a cycle earns once the network has settled, so a return costs the same
/// however long the absence. The buildings keep the state the sample leaves.
/// </summary>
public static class OfflineIncomeCalculatorAsync
{
    /// <summary>Longer absences earn no more cash: 300000 s, or 83 h 20 min.</summary>
    public const int MaxTicksToSimulate = 100_000;

    /// <summary>A batch of cycles gives up the frame after so long.</summary>
    public const long TargetFrameTimeMs = 15;

    /// <summary>The time that the sample covers: 600 ticks.</summary>
    public const float SamplePeriodSeconds = 1800;

    private static readonly TimeSpan LongestAbsence = TimeSpan.FromDays(30);

    private static readonly RunLocal<int> ForcedTicks = new();
    private static readonly RunLocal<bool> ResetCurrencies = new();

    /// <summary>For a developer: above 0, every absence counts as this many ticks, however long it was.</summary>
    public static int ForceGameTicksForTesting
    {
        get => ForcedTicks.Value;
        set => ForcedTicks.Value = value;
    }

    /// <summary>For a developer: every estimate starts from empty purses, so that the whole of it shows.</summary>
    public static bool ResetCurrenciesForTesting
    {
        get => ResetCurrencies.Value;
        set => ResetCurrencies.Value = value;
    }

    private static int SampleTicks => (int)(SamplePeriodSeconds / GameManager.TickIntervalSeconds);

    /// <summary>Fills the research points of a new result.</summary>
    /// <param name="minTimeToCalculate">Seconds below which nothing is estimated.</param>
    public static OfflineIncomeResult CalculateRPIncomeInstant(TimeSpan offlineTime, double minTimeToCalculate)
    {
        var result = new OfflineIncomeResult(offlineTime);
        if (!IsWorthEstimating(offlineTime, minTimeToCalculate) || !EnsureInstancesReady())
            return result;

        var university = UniversityManagerSO.Instance;
        var points = university.ResearchPointsCurrency;
        if (ResetCurrenciesForTesting)
            points.SetAmount(0);

        double space = points.Cap - points.Amount;
        float seconds = ForceGameTicksForTesting > 0
            ? ForceGameTicksForTesting * GameManager.TickIntervalSeconds
            : (float)Clamp(offlineTime).TotalSeconds;
        int ticks = (int)MathF.Floor(seconds / university.TickDurationSeconds);
        // Above the cap (after a reward that ignored it) nothing is earned, and nothing taken away either.
        double earned = Math.Clamp(university.CurrentIncome * ticks, 0, points.SpaceAvailable);

        result.RPCapped = space > 0 && space <= earned;
        (result.ResearchPointsEarned, result.RPLifeTimeEarningsDelta) = (earned, earned);
        (result.UniversityTicksSimulated, result.RPSpaceAvailable) = (ticks, space);
        return result;
    }

    /// <summary>
    /// Fills the cash of <paramref name="result"/> over as many frames as it takes, then calls
    /// <paramref name="onComplete"/> once, whatever happens. Nothing else may work the buildings meanwhile.
    /// </summary>
    public static IEnumerator<Wait> CalculateCashIncomeAsync(
        TimeSpan offlineTime, OfflineIncomeResult result, Action<OfflineIncomeResult> onComplete, double minTimeToCalculate)
    {
        double started = Elapsed();
        try
        {
            if (IsWorthEstimating(offlineTime, minTimeToCalculate) && EnsureInstancesReady())
            {
                var sample = Sample(offlineTime, result);
                while (sample.MoveNext())
                    yield return sample.Current;
            }
        }
        finally
        {
            result.CalculationTimeSeconds = Elapsed() - started;
            onComplete(result);
        }
    }

    /// <summary>One work cycle of every placed building, as out of view: no looks, no statistics, no tick events.</summary>
    public static void PerformBuildingWorkCycle() => WorkCycle.Run(allSimplified: true);

    /// <summary>What the energy of the last cycle is worth at the city's current demand and prices.</summary>
    public static double CalculateMarketIncome() => CityManagerSO.Instance.PriceOf(CityManagerSO.LastCycleProduction());

    /// <summary>The managers that an estimate reads; the assets are always there.</summary>
    public static bool EnsureInstancesReady() => GameManager.Instance != null;

    private static IEnumerator<Wait> Sample(TimeSpan offlineTime, OfflineIncomeResult result)
    {
        var cash = CityManagerSO.Instance.CashCurrency;
        if (ResetCurrenciesForTesting)
            cash.SetAmount(0);

        int total = ForceGameTicksForTesting > 0
            ? ForceGameTicksForTesting
            : Math.Min((int)MathF.Floor((float)Clamp(offlineTime).TotalSeconds / GameManager.TickIntervalSeconds), MaxTicksToSimulate);
        int length = Math.Min(total, SampleTicks), cycle = 0;
        double space = cash.Cap - cash.Amount, initialSpace = space, sum = 0;
        var settled = new SettledIncome(length);

        // A network still warming up at the end of the sample may yet stop a source that nothing cools, so the sample
        // goes on until the network repeats itself; the longest absence bounds it.
        double batchStart = Elapsed();
        for (; cycle < total && (cycle < length || settled.Period == 0); cycle++)
        {
            if (space <= 0)
            {
                result.CashCapped = true;
                break;
            }

            PerformBuildingWorkCycle();
            double income = CalculateMarketIncome();
            settled.Add(income, BuildSystemV2SO.Instance.PowerSourceCores);
            if (income > 0)
            {
                income = Math.Min(income, space);
                (sum, space) = (sum + income, space - income);
            }

            if ((Elapsed() - batchStart) * 1000 >= TargetFrameTimeMs)
            {
                yield return Wait.NextFrame;
                batchStart = Elapsed();
            }
        }

        // Stretching the mean of the sample would pay a cold start again for every 600 ticks away: after a load, a
        // turbine that nothing cools sells for a few cycles and then never again.
        double earned = sum;
        bool extrapolate = total > SampleTicks && cycle < total;
        if (cycle > 0 && extrapolate && !result.CashCapped)
        {
            earned = Math.Min(sum + settled.EarnedOver(total - cycle), initialSpace);
            result.CashCapped = initialSpace <= earned;
        }

        (result.CashEarned, result.CashLifeTimeEarningsDelta) = (earned, earned);
        (result.GameTicksSimulated, result.GameTicksTotal, result.WasExtrapolated) = (cycle, total, extrapolate);
        result.CashSpaceAvailable = initialSpace;
    }

    /// <summary>Too short, or negative after a clock was set back.</summary>
    private static bool IsWorthEstimating(TimeSpan offlineTime, double minTimeToCalculate) =>
        offlineTime > TimeSpan.Zero && offlineTime.TotalSeconds >= minTimeToCalculate;

    private static TimeSpan Clamp(TimeSpan offlineTime) => offlineTime < LongestAbsence ? offlineTime : LongestAbsence;

    /// <summary>Real seconds, counting within the frame too.</summary>
    private static double Elapsed() => Time.Real + Time.InFrame.TotalSeconds;
}
