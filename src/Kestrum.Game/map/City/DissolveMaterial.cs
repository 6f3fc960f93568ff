namespace Brenvik;

/// <summary>The look of a piece that is rising. Heights are in world units above the fill level.</summary>
public sealed class DissolveMaterial
{
    /// <summary>The blueprint of what has yet to rise.</summary>
    public required Color Ghost { get; init; }

    public required Color Edge { get; init; }

    public required Color Glow { get; init; }

    public required float EdgeHeight { get; init; }

    public required float GlowHeight { get; init; }
}
