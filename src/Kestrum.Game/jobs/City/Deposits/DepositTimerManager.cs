namespace Brenvik;

/// <summary>Steps the bank's deposits against the game clock.</summary>
public sealed class DepositTimerManager : TimedJobTimerManager
{
    protected override string Name => nameof(DepositTimerManager);

    protected override string Kind => "deposit";

    protected override void Step() => DepositManagerSO.Instance.UpdateDepositTimers();
}
