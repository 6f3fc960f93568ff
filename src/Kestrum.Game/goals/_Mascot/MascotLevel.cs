using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>One of the mascot's levels: the lifetime HP that reaches it, and what reaching it gives.</summary>
public sealed class MascotLevel
{
    /// <summary>Counted from the start of the game, not from the level before.</summary>
    [Range(0.0, double.MaxValue)]
    public double RequiredHP { get; init; }

    public Reward? Reward { get; init; }
}
