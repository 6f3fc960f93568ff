/*
 * Feeds the running total of completed deposits to CounterRequirement, which shows only what was
 * added since the start value. The event only prompts a new reading; its handler stays attached
 * until Unsubscribe.
 */
namespace Brenvik;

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
