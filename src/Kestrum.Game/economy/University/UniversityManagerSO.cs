using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>Earns research points on a timer of its own, whatever the energy network does.</summary>
[AssetPath(nameof(UniversityManagerSO))]
public sealed class UniversityManagerSO : BvkScriptableSingleton<UniversityManagerSO>, ICurrencyCapProvider
{
    private float tickTimer;

    public event Action? OnUniversityTick;

    public required CurrencySO ResearchPointsCurrency { get; init; }

    public required ResearchPointsCapResearchSO CapResearch { get; init; }

    public required ResearchPointsIncomeResearchSO IncomeResearch { get; init; }

    [Range(0.1, 3600.0)]
    public float TickDurationSeconds { get; init; } = 3;

    /// <summary>The income of the last tick, whether or not it fitted under the cap.</summary>
    public double LastIncomeGenerated { get; set; }

    public double CurrentIncome => IncomeResearch.Income;

    public double BaseIncome => CurrentIncome;

    public double CurrentRP => ResearchPointsCurrency.Amount;

    /// <summary>Unlike the cash cap's, a level of this cap adds to the base.</summary>
    public double CurrentCap => BaseCap + BonusCap;

    public double BaseCap => CapResearch.BaseCap;

    public double BonusCap => CapResearch.GetCurrent()?.ResearchPointsCap ?? 0;

    public int CurrentRPCapLevel => CapResearch.CurrentLevel;

    /// <summary>In seconds; infinite without income.</summary>
    public double TimeToCap => ResearchPointsCurrency.SecondsToCap(CurrentIncome, TickDurationSeconds);

    public float TimeUntilNextTick => Math.Max(0, TickDurationSeconds - tickTimer);

    public float TickProgress => tickTimer / TickDurationSeconds;

    public double GetCap() => CurrentCap;

    public double GetBonusCap() => BonusCap;

    /// <summary>Ticks at most once. What is left of a long frame carries over.</summary>
    public void UpdateTick(float deltaTime)
    {
        tickTimer += deltaTime;
        if (tickTimer < TickDurationSeconds)
            return;

        tickTimer -= TickDurationSeconds;
        PerformUniversityTick();
    }

    public void PerformUniversityTick()
    {
        double income = Math.Max(0, CurrentIncome);
        bool cut = CapFullHint.Cuts(ResearchPointsCurrency, income);
        if (income > 0)
            ResearchPointsCurrency.Earn(income);
        LastIncomeGenerated = income;
        CapFullHint.Archive.TryShow(ResearchPointsCurrency, cut);
        OnUniversityTick?.Invoke();
    }

    public void ForceTick() => PerformUniversityTick();
}
