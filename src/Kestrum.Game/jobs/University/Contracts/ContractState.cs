namespace Brenvik;

/// <summary>Saved with each contract slot; the same steps as every timed job's.</summary>
public enum ContractState
{
    Available = TimedJobState.Available,
    Active = TimedJobState.Active,
    Completed = TimedJobState.Completed,
    Claimed = TimedJobState.Claimed,
}
