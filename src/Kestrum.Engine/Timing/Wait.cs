/*
 * Pairs a kind of wait with the moment or object that ends it. The factories fix the deadline when
 * they are called, and Routine.Advance polls IsOver until it holds.
 */
namespace Kestrum.Engine.Timing;

/// <summary>
/// What a routine yields: the thing it waits for. Every wait but <see cref="EndOfFrame"/> lasts at least a frame.
/// </summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null)
    {
        this.kind = kind;
        this.until = until;
        this.subject = subject;
    }

    private enum Kind
    {
        /// <summary>
        /// Must stay the zero value: NextFrame is default, a Frame wait until 0. That is over at
        /// once, and Routine's check of its last step's frame holds it back to the next one.
        /// </summary>
        Frame,
        ScaledTime,
        RealTime,
        Condition,
        Routine,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on after this frame's late updates.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>
    /// EndOfFrame falls to false, so only the forced advance at the end of a frame gets past it.
    /// </summary>
    internal bool IsOver => kind switch
    {
        Kind.Frame => Time.Frame >= until,
        Kind.ScaledTime => Time.Now >= until,
        Kind.RealTime => Time.Real >= until,
        Kind.Condition => ((Func<bool>)subject!)(),
        Kind.Routine => !((Routine)subject!).IsRunning,
        _ => false,
    };

    /// <summary>
    /// Frames(3) called in frame 10 is over in frame 13.
    /// </summary>
    public static Wait Frames(int count) => new(Kind.Frame, Time.Frame + count);

    public static Wait Seconds(double seconds) => new(Kind.ScaledTime, Time.Now + seconds);

    public static Wait RealSeconds(double seconds) => new(Kind.RealTime, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);
}
