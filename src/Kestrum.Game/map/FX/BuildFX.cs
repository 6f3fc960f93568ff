/*
 * Pairs the shared dust cloud, in pale colours, with nine sparkles. The sparkles can live longer
 * than the dust, and the node stays active until both emitters finish.
 */
namespace Brenvik;

public sealed class BuildFX : BurstFX
{
    [Template]
    public static BuildFX Create() => Create(new BuildFX(), Dust(Color.White, Color.Hex(0xFFF8E6)), new ParticleStyle
    {
        Sprites = [Sprite.Named("effects/sparkle")],
        Colors = [Color.White, Color.Hex(0xFFE680)],
        Burst = 9,
        Lifetime = new(0.7f, 1.1f),
        Direction = new(20, 160),
        Speed = new(1.4f, 2.6f),
        Drag = 3,
        Spin = new(-120, 120),
        Size = new(0.12f, 0.22f),
        Growth = 0.5f,
    });
}
