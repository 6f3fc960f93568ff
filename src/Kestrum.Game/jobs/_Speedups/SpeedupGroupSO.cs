namespace Brenvik;

/// <summary>The speedups offered for one kind of timer, in the order of the panel's rows.</summary>
public sealed class SpeedupGroupSO : Asset
{
    /// <summary>An entry may be empty.</summary>
    public IReadOnlyList<SpeedupSO?> Speedups { get; init; } = [];

    /// <summary>The currency in which the time of these timers is priced.</summary>
    public required CurrencySO Currency { get; init; }

    public int SpeedupCount => Speedups.Count;

    public bool HasSpeedups => SpeedupCount > 0;

    /// <summary>The first free speedup of the list, which the timers' buttons offer before all others.</summary>
    public FreeSpeedupSO? GetFreeSpeedup() => Speedups.OfType<FreeSpeedupSO>().FirstOrDefault();

    public List<SpeedupSO> GetAvailableSpeedups(ISpeedupable? target) =>
        target == null ? [] : [.. Speedups.OfType<SpeedupSO>().Where(speedup => speedup.CanUse(target))];
}
