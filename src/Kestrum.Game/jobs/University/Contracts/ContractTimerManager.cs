namespace Brenvik;

/// <summary>Steps the university's contracts against the game clock.</summary>
public sealed class ContractTimerManager : TimedJobTimerManager
{
    protected override string Name => nameof(ContractTimerManager);

    protected override string Kind => "contract";

    protected override void Step() => ContractManagerSO.Instance.UpdateContractTimers();
}
