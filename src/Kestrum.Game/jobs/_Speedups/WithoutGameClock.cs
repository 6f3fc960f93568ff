namespace Brenvik;

/// <summary>What a timer that is away from the game clock does.</summary>
public enum WithoutGameClock
{
    /// <summary>No time passes, so what is left is the duration less the speedups.</summary>
    StandsStill,

    /// <summary>It may not end: it has all the time in the world left and shows no progress.</summary>
    NeverEnds,
}
