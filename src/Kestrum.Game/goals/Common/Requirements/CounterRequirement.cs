/*
 * Shares the texts and amounts of goals that count from StartValue, while subclasses supply the
 * total, the event and the term. The total itself keeps running.
 */
using System.ComponentModel.DataAnnotations;
using static System.FormattableString;

namespace Brenvik;

/// <summary>So many more of something that the statistics count, from the moment the goal was set.</summary>
public abstract class CounterRequirement : Requirement
{
    [Range(1, 1000)]
    public int RequiredCount { get; init; } = 1;

    public override Sprite IconLarge => IconSmall;

    public override string SimpleDescription => new Term(DescriptionTerm).Format(RequiredCount);

    public override double RequiredAmount => RequiredCount;

    public override bool IsIncremental => true;

    /// <summary>
    /// Held between 0 and the target: from a start of 10 with 5 required, 13 reads "3/5" and 20
    /// reads "5/5".
    /// </summary>
    public override string ProgressValueDisplay =>
        Invariant($"{Math.Min(Math.Max(0, CurrentValue - StartValue), RequiredAmount):0}/{RequiredAmount:0}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount:0}");

    protected abstract string DescriptionTerm { get; }

    protected static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    public override string FullDescription(bool color) => SimpleDescription;
}
