/*
 * Pairs the shared dust cloud, in stone and earth colours, with ten bits of rubble. Their downward
 * gravity makes them drop while the dust drifts up, and the node stays active until both emitters
 * finish.
 */
namespace Brenvik;

public sealed class DemolishFX : BurstFX
{
    private static readonly Color StoneDust = Color.Hex(0xE0E2EC), EarthDust = Color.Hex(0xD9C4A8);

    [Template]
    public static DemolishFX Create() => Create(new DemolishFX(), Dust(StoneDust, EarthDust), new ParticleStyle
    {
        Sprites = [Sprite.Named("effects/rubble")],
        Colors = [Color.Hex(0xA3B5CE), Color.Hex(0x6F83A6), Color.Hex(0xC98B52)],
        Burst = 10,
        Area = new(0.3f, 0.2f),
        Lifetime = new(0.55f, 0.75f),
        Direction = new(50, 130),
        Speed = new(1.5f, 2.6f),
        Gravity = new(0, -7),
        Spin = new(-400, 400),
        Size = new(0.08f, 0.15f),
        FadeOut = 0.25f,
    });
}
