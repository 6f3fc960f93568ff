namespace Kestrum.Engine.Graphics;

/// <summary>How particles are born, move and fade. A pair of numbers is a range from which each particle draws its own.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The particles born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>The particles born each second until the emitter stops.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Lifetime { get; init; } = Vector2.One;

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public Vector2 Direction { get; init; } = new(0, 360);

    public Vector2 Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate per second at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>In degrees per second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>The width at birth, in the emitter's units.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The width at the end, as a multiple of the width at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.5f;
}
