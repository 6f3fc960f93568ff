namespace Kestrum.Engine.Interface;

/// <summary>The look of a <see cref="Box"/>.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>When set, the fill blends from this at the top down to <see cref="Fill"/>.</summary>
    public Color? FillTop { get; init; }

    /// <summary>A highlight along the top.</summary>
    public Edge Rim { get; init; }

    /// <summary>A hard shadow below.</summary>
    public Edge Shadow { get; init; }

    public Edge Border { get; init; }

    public readonly record struct Edge(Color Color, float Width);
}
