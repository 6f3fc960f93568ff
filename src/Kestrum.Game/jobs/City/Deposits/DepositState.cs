namespace Brenvik;

/// <summary>Saved with each deposit slot; the same steps as every timed job's.</summary>
public enum DepositState
{
    Available = TimedJobState.Available,
    Active = TimedJobState.Active,
    Completed = TimedJobState.Completed,
    Claimed = TimedJobState.Claimed,
}
