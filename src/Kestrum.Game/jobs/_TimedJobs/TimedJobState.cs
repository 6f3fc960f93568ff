namespace Brenvik;

/// <summary>
/// Where a slot's job is in its life. Contracts and deposits save it under their own names, with the same numbers.
/// </summary>
public enum TimedJobState
{
    Available,
    Active,
    Completed,
    Claimed,
}
