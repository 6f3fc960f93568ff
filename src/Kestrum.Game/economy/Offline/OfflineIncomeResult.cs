namespace Brenvik;

/// <summary>What the time away earned, and how the estimate was made. Nothing is paid until the manager applies it.</summary>
public sealed class OfflineIncomeResult(TimeSpan offlineTime)
{
    /// <summary>Already bounded by the space under the cap.</summary>
    public double CashEarned { get; set; }

    /// <summary>Already bounded by the space under the cap; negative when the points were above it.</summary>
    public double ResearchPointsEarned { get; set; }

    public double CashLifeTimeEarningsDelta { get; set; }

    public double RPLifeTimeEarningsDelta { get; set; }

    /// <summary>As it was asked for, before any bound.</summary>
    public TimeSpan OfflineTime { get; } = offlineTime;

    /// <summary>The length of the sample, in work cycles.</summary>
    public int GameTicksSimulated { get; set; }

    /// <summary>The economy ticks that the time away stands for.</summary>
    public int GameTicksTotal { get; set; }

    public bool WasExtrapolated { get; set; }

    public int UniversityTicksSimulated { get; set; }

    public bool CashCapped { get; set; }

    public bool RPCapped { get; set; }

    /// <summary>Real time, over all the frames that the cash took.</summary>
    public double CalculationTimeSeconds { get; set; }

    /// <summary>The cap less the amount when the estimate began; 0 or less when there was no room.</summary>
    public double CashSpaceAvailable { get; set; }

    public double RPSpaceAvailable { get; set; }

    public bool HasIncome => HasCashIncome || HasRPIncome;

    public bool HasCashIncome => CashEarned > 0;

    public bool HasRPIncome => ResearchPointsEarned > 0;
}
