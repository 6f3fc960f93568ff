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

    public override string ProgressValueDisplay =>
        Invariant($"{Math.Min(Math.Max(0, CurrentValue - StartValue), RequiredAmount):0}/{RequiredAmount:0}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount:0}");

    protected abstract string DescriptionTerm { get; }

    protected static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    public override string FullDescription(bool color) => SimpleDescription;
}

public sealed class ContractsCompletedRequirement : CounterRequirement
{
    public override Sprite IconSmall => SpritesDB.Instance.ContractIcon;

    public override double CurrentValue => Stats.TotalContractsCompleted;

    public override bool HasGoToAction => true;

    public override Action GoToAction => ShowUniversity;

    protected override string DescriptionTerm => "Requirement_CompleteProjects";

    public override void Subscribe() => Stats.OnContractsCompletedChanged += NotifyValueChanged;

    public override void Unsubscribe() => Stats.OnContractsCompletedChanged -= NotifyValueChanged;

    private static void ShowUniversity() => UIManager.ShowUniversityUI(instant: false);
}

public sealed class DepositsCompletedRequirement : CounterRequirement
{
    public override Sprite IconSmall => SpritesDB.Instance.DepositIcon;

    public override double CurrentValue => Stats.TotalDepositsCompleted;

    public override bool HasGoToAction => true;

    public override Action GoToAction => ShowBank;

    protected override string DescriptionTerm => "Requirement_CompleteDeposits";

    public override void Subscribe() => Stats.OnDepositsCompletedChanged += NotifyValueChanged;

    public override void Unsubscribe() => Stats.OnDepositsCompletedChanged -= NotifyValueChanged;

    private static void ShowBank() => UIManager.ShowBankUI(instant: false);
}

/// <summary>Obstacles are cleared where they stand, so there is no screen to send the player to.</summary>
public sealed class ObstaclesRemovedRequirement : CounterRequirement
{
    public override Sprite IconSmall => SpritesDB.Instance.PickAxeIcon;

    public override double CurrentValue => Stats.TotalObstaclesRemoved;

    public override bool HasGoToAction => false;

    public override Action? GoToAction => null;

    protected override string DescriptionTerm => "Requirement_RemoveObstacles";

    public override void Subscribe() => Stats.OnObstaclesRemovedChanged += NotifyValueChanged;

    public override void Unsubscribe() => Stats.OnObstaclesRemovedChanged -= NotifyValueChanged;
}
