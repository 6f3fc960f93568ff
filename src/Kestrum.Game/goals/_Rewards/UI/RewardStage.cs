namespace Brenvik;

/// <summary>The pieces that every panel of the reward screen is made of.</summary>
internal static class RewardStage
{
    public const float IconSize = 400;

    /// <summary>Smaller, to leave room for the rows of what changes.</summary>
    public const float IconSizeWithDetails = 320;
    public const float ContentWidth = 940;

    private const float RaysSize = 1500;
    private const float GlowSize = 900;
    private const float RaysSecondsPerTurn = 24;
    private const float RibbonHeight = 176;
    private const float RibbonEnds = 120;
    private const float SparkleSize = 56;

    private static readonly Color RaysColor = Color.Hex(0xBFE6FF);
    private static readonly Color GlowColor = Color.Hex(0x3D8BFF);

    /// <summary>Where the sparkles twinkle, about the middle of the icon, in parts of its size.</summary>
    private static readonly (float X, float Y, float Scale, float Delay)[] Sparkles =
    [
        (-0.62f, 0.42f, 1, 0), (0.66f, 0.5f, 0.8f, 0.35f), (-0.72f, -0.3f, 0.6f, 0.7f), (0.58f, -0.4f, 1.1f, 0.2f),
        (0.05f, 0.7f, 0.55f, 0.55f),
    ];

    /// <summary>The icon over a glow, turning rays and a few sparkles.</summary>
    public static Widget IconWithRays(Image icon) => new()
    {
        Width = icon.Width,
        Height = icon.Height,
        Children =
        [
            new Image(GlowSize, Sprite.Named("interface/glow"))
            {
                Floating = true, Anchor = Anchor.Centre, Color = GlowColor, Alpha = 0.8f,
            },
            new Image(RaysSize, Sprite.Named("brand/rays"))
            {
                Floating = true,
                Anchor = Anchor.Centre,
                Color = RaysColor,
                Alpha = 0.45f,
                Components = [new Feedback(Motions.Spin(RaysSecondsPerTurn)) { PlayWhenEnabled = true }],
            },
            .. Sparkles.Select(Sparkle),
            icon,
        ],
    };

    /// <summary>The purple banner across the top of a panel.</summary>
    public static Image Ribbon(Label text) => new(Sprite.Named("rewards/ribbon"))
    {
        Height = RibbonHeight,
        Padding = new Insets(Left: RibbonEnds, Right: RibbonEnds, Bottom: Theme.GapSmall * 2),
        Children = [text],
    };

    public static Label RibbonText() => Outlined(new Label(Theme.Title) { Align = Align.Centre, SmallestScale = 0.6f });

    public static Label RibbonText(Term term) => Outlined(new Label(Theme.Title, term) { Align = Align.Centre, SmallestScale = 0.6f });

    public static Label Name() => Outlined(new Label(Theme.Hero) { Align = Align.Centre, Color = Theme.Output, SmallestScale = 0.5f });

    public static Label Value() => new Label(Theme.Heading) { Align = Align.Centre }.Shadowed();

    /// <summary>How much of something there is, as large as its name.</summary>
    public static Label Amount() => Outlined(new Label(Theme.Title) { Align = Align.Centre, Color = Theme.Gain });

    private static Label Outlined(Label label) => label.Outlined();

    private static Image Sparkle((float X, float Y, float Scale, float Delay) at) => new(SparkleSize * at.Scale, Sprite.Named("effects/sparkle"))
    {
        Floating = true,
        Anchor = Anchor.Centre,
        Position = new Vector2(at.X, at.Y) * IconSize,
        Components =
        [
            new Feedback(node => node.ScaleTo(0.3f, 0.8f, Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo).Delayed(at.Delay))
            {
                PlayWhenEnabled = true,
            },
        ],
    };
}
