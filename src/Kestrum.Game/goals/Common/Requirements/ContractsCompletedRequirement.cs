/*
 * Supplies the running total of completed contracts, its change event and its wording to
 * CounterRequirement, which measures progress from the start value. Subscribe and Unsubscribe have
 * to use the same event, or the handler would stay attached.
 */
namespace Brenvik;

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
