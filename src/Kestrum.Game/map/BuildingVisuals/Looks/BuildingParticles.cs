/*
 * Defines the particle styles of buildings, building a new style on each read or call. Soot is a
 * variant of Smoke, and Flurry of Frost, so a change to either base reaches its variant unless
 * overridden there.
 */
namespace Brenvik;

internal static class BuildingParticles
{
    /// <summary>
    /// With size 0.24 the puffs come out between 0.132 and 0.168 across.
    /// </summary>
    public static ParticleStyle Soot => Smoke(Color.Hex(0x3B3550), size: 0.24f, rate: 3) with { Area = new(0.25f, 0.05f) };

    /// <summary>What a cooler gives off in a tick in which it has cooled.</summary>
    public static ParticleStyle Frost => new()
    {
        Sprites = [Sprite.Named("effects/snowflake")],
        Burst = 2,
        Area = new(0.5f, 0.15f),
        Lifetime = new(0.9f, 1.3f),
        Direction = new(60, 120),
        Speed = new(0.2f, 0.35f),
        Spin = new(-90, 90),
        Size = new(0.11f, 0.15f),
        FadeIn = 0.2f,
    };

    /// <summary>What a tap that cools throws up.</summary>
    public static ParticleStyle Flurry => Frost with
    {
        Burst = 9,
        Lifetime = new(0.5f, 0.8f),
        Direction = new(0, 360),
        Speed = new(1, 1.9f),
        Drag = 3.5f,
        Size = new(0.12f, 0.2f),
        FadeIn = 0,
    };

    /// <summary>
    /// Smoke flows at a steady rate where Frost comes in bursts. The sideways gravity bends the
    /// rising puffs to one side.
    /// </summary>
    public static ParticleStyle Smoke(Color color, float size, float rate) => new()
    {
        Sprites = [Sprite.Named("effects/puff")],
        Colors = [color.Faded(0.9f)],
        Rate = rate,
        Lifetime = new(1.1f, 1.5f),
        Direction = new(72, 92),
        Speed = new(0.2f, 0.27f),
        Gravity = new(0.06f, 0),
        Spin = new(-30, 30),
        Size = new Vector2(0.55f, 0.7f) * size,
        Growth = 2,
        FadeIn = 0.12f,
        FadeOut = 0.6f,
    };
}
