namespace Brenvik;

/// <summary>
/// One drawn job, owned by its slot: what it is, and how long it runs after the research that shortens it. It keeps the
/// drawn duration, so that a stronger research can be applied again from it.
/// </summary>
public abstract class TimedJob<TType>
    where TType : TimedJobTypeSO
{
    private const double LeastDurationMinutes = 0.01;
    private const double LeastTimeMultiplier = 0.01;

    protected TimedJob(string id, TType type, DateTime drawnDate) => (Id, Type, DrawnDate) = (id, type, drawnDate);

    /// <summary>A new one for each draw.</summary>
    public string Id { get; }

    public TType Type { get; }

    /// <summary>What the timer runs: the drawn duration less the research's cut.</summary>
    public double DurationMinutes { get; set; }

    public double BaseDurationMinutes { get; set; }

    /// <summary>The cut that <see cref="DurationMinutes"/> reflects, as a fraction.</summary>
    public double TimeReductionApplied { get; set; }

    /// <summary>On the game clock.</summary>
    public DateTime DrawnDate { get; }

    public string DisplayName => Type.Name.Text;

    public ContractRarity Rarity => Type.Rarity;

    public Sprite? Icon => Type.Icon;

    public TimeSpan Duration => TimeSpan.FromMinutes(DurationMinutes);

    public bool IsFromPreviousDay => BVKTime.Instance is { } clock && DrawnDate.Date < clock.UTCNow.Date;

    public int DaysOld => BVKTime.Instance is { } clock ? (int)(clock.UTCNow.Date - DrawnDate.Date).TotalDays : 0;

    /// <summary>A new identifier in its 36-character form.</summary>
    public static string NewId() => Guid.NewGuid().ToString("D");

    /// <summary>Never below a hundredth of the drawn time, nor below a hundredth of a minute.</summary>
    public static double Reduced(double baseMinutes, double reduction) =>
        Math.Max(LeastDurationMinutes, baseMinutes * Math.Max(LeastTimeMultiplier, 1 - reduction));

    /// <summary>Gives the job the duration of today's research, from its drawn duration.</summary>
    public void ApplyTimeReduction(double reduction)
    {
        double cut = Math.Max(0, reduction);
        double baseMinutes = BaseDurationMinutes > 0 ? BaseDurationMinutes : InferBaseDuration();
        (DurationMinutes, BaseDurationMinutes, TimeReductionApplied) = (Reduced(baseMinutes, cut), baseMinutes, cut);
    }

    /// <summary>For a record that did not keep the drawn duration: undoes the cut that it says was applied.</summary>
    public double InferBaseDuration() => DurationMinutes / Math.Max(LeastDurationMinutes, 1 - Math.Max(0, TimeReductionApplied));

    /// <summary>Draws a duration of the type and cuts it by the research.</summary>
    protected void DrawDuration(double reduction)
    {
        double drawn = Type.GetRandomDurationMinutes();
        (DurationMinutes, BaseDurationMinutes, TimeReductionApplied) = (Reduced(drawn, reduction), drawn, reduction);
    }
}
