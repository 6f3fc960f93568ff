namespace Brenvik;

/// <summary>Steps the university's contracts against the game clock.</summary>
public sealed class ContractTimerManager : TimerLoop
{
    protected override void Step() => ContractManagerSO.Instance.UpdateContractTimers();

    protected override string Describe(Exception error) => $"[ContractTimerManager] Error updating contract timers: {error.Message}";
}
