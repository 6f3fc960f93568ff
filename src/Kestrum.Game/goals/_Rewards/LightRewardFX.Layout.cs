namespace Brenvik;

public sealed partial class LightRewardFX
{
    /// <summary>Placed by its position from the bottom left corner of its canvas.</summary>
    private static readonly Anchor AtPoint = Anchor.At(0, 0) with { Pivot = new Vector2(0.5f) };

    [Template]
    public static LightRewardFX Create()
    {
        var fx = new LightRewardFX();
        return fx.BuildLayout().Attach(fx);
    }

    /// <summary>Over every screen, and measured in the display's own pixels scaled to the interface.</summary>
    [Template]
    public static ScreenCanvas Canvas() => new() { Order = Sorting.RewardPopups };

    /// <summary>A ring of coins that fly out and fall.</summary>
    private static ParticleStyle Shower(Sprite sprite) => new()
    {
        Sprites = [sprite],
        Burst = 10,
        Lifetime = new Vector2(0.6f, 0.9f),
        Direction = new Vector2(20, 160),
        Speed = new Vector2(420, 700),
        Gravity = new Vector2(0, -1500),
        Drag = 1.5f,
        Spin = new Vector2(-180, 180),
        Size = new Vector2(44, 60),
        FadeOut = 0.4f,
    };

    private Widget BuildLayout() => new()
    {
        Name = "LightRewardFX",
        Anchor = AtPoint,
        Active = false,
        Children =
        [
            currencyBurstParticles,
            new Pill(new Row(Theme.GapSmall) { Children = [icon, valueText] }),
        ],
    };
}
