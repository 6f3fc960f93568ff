namespace Brenvik;

/// <summary>Steps the bank's deposits against the game clock.</summary>
public sealed class DepositTimerManager : TimerLoop
{
    protected override void Step() => DepositManagerSO.Instance.UpdateDepositTimers();

    protected override string Describe(Exception error) => $"[DepositTimerManager] Error updating deposit timers: {error.Message}";
}
