namespace Kestrum.Engine.Timing;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Time
{
    /// <summary>Scaled time played since start-up. It does not move while the game is paused.</summary>
    public static double Now => Run.Current.Clock.Now;

    /// <summary>Real time since start-up, pauses included.</summary>
    public static double Real => Run.Current.Clock.Real;

    /// <summary>Real time since this frame began, as the device measures it now: for work that spreads over frames.</summary>
    public static TimeSpan InFrame => Run.Current.Clock.SinceLastReading;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float UnscaledDelta => Run.Current.Clock.UnscaledDelta;

    /// <summary>The number of frames begun so far.</summary>
    public static long Frame => Run.Current.Clock.Frame;

    /// <summary>How fast scaled time runs; 1 is real time.</summary>
    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = value;
    }

    /// <summary>The share of a quantity left after this frame, when it dies away at a rate per real second.</summary>
    public static float Decay(float rate) => MathF.Exp(-rate * UnscaledDelta);
}
