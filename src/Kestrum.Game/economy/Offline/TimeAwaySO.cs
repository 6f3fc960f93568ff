namespace Brenvik;

/// <summary>
/// The time away that has been measured but not yet paid. It is saved, so that income waiting in its popup survives
/// closing the game, and it is what makes time already paid, or played, impossible to pay again.
/// </summary>
public sealed class TimeAwaySO : SaveableAsset
{
    [Save]
    public double UnpaidSeconds { get; set; }

    public TimeSpan Unpaid => TimeSpan.FromSeconds(UnpaidSeconds);

    /// <summary>Nothing is added for a clock that went back.</summary>
    public void Add(TimeSpan away)
    {
        if (away > TimeSpan.Zero)
            UnpaidSeconds += away.TotalSeconds;
    }

    public void MarkPaid(TimeSpan paid) => UnpaidSeconds = Math.Max(0, UnpaidSeconds - paid.TotalSeconds);

    /// <summary>More than a lifetime away cannot be shown, nor added to a date.</summary>
    protected override void SaveLoaded()
    {
        base.SaveLoaded();
        UnpaidSeconds = SavedBounds.Seconds(UnpaidSeconds, $"'{SaveName}_{nameof(UnpaidSeconds)}'");
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        UnpaidSeconds = 0;
    }
}
