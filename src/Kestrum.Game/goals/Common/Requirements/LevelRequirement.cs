using static System.FormattableString;

namespace Brenvik;

/// <summary>Asks for something to have reached a level. Levels count from 0 and are shown from 1.</summary>
public abstract class LevelRequirement : Requirement
{
    /// <summary>Counted from 0.</summary>
    public required int RequiredLevel { get; init; }

    public override double RequiredAmount => RequiredLevel + 1;

    public override double CurrentValue => CurrentLevel + 1;

    public override string ProgressValueDisplay => Invariant($"{CurrentValue}/{RequiredAmount}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount}");

    public override bool HasGoToAction => true;

    /// <summary>Counted from 0, and -1 before the first.</summary>
    protected abstract int CurrentLevel { get; }

    protected string LevelText => $"{LocalizedTerms.General_Lv} {TargetValueDisplay}";
}
