namespace Brenvik;

public sealed partial class MascotController
{
    /// <summary>How far she is found around her middle, in world units.</summary>
    private const float TapRadius = 0.5f;

    /// <summary>
    /// From her middle down to the plate's upper edge, in world units. Below her, since the bay she swims in lies near the
    /// top of the view, under the HUD's bar.
    /// </summary>
    private const float UnderTail = 0.3f;

    private const float PlateWidth = 300;

    /// <summary>How far she bobs up and down in the water, in world units.</summary>
    private const float BobHeight = 0.04f;

    /// <summary>Where the news of a level floats up from, beside her head.</summary>
    private static readonly Vector2 LevelTextRise = new(0.55f, 0.2f);

    /// <summary>Below her, so that she and her plate stand clear above the feeding panel.</summary>
    private static readonly Vector2 ZoomBelow = new(0, -0.7f);

    private readonly Label nameLeveLText = new(Theme.Figure) { Align = Align.Centre, SmallestScale = 0.75f };
    private readonly Label hpText = new(Theme.Small) { Align = Align.Centre, Color = Theme.Detail };
    private readonly Feedback tapReaction = new(Animations.Punch);
    private readonly Feedback happyReaction = new(Animations.Wiggle);
    private WorldCanvas plate = null!;
    private SpriteRenderer figure = null!;

    /// <summary>
    /// Where she is drawn on the screen, in pixels, for what stands over the map to keep clear of her: all the room that she
    /// bobs through, so that it stands still while the view does, and what keeps clear of her need not be laid out anew.
    /// </summary>
    public Rect? FigureScreenRect
    {
        get
        {
            if (Camera.Main is not { } camera || !figure.IsActiveInScene || figure.Sprite is not { } sprite)
                return null;

            var bounds = sprite.Bounds;
            var bob = new Vector2(0, BobHeight);
            Vector2 a = camera.WorldToScreen(Node.WorldPosition + bounds.Min - bob), b = camera.WorldToScreen(Node.WorldPosition + bounds.Max + bob);
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Mirel, bobbing in the water at a point of the world.</summary>
    public static Node Create(Vector2 position)
    {
        var controller = new MascotController(MascotManagerSO.Instance);
        return controller.BuildLayout(position);
    }

    private Node BuildLayout(Vector2 position)
    {
        figure = new SpriteRenderer(Sprite.Named("characters/mascot-swimming"))
        {
            Layer = Sorting.Land,
            Components = [tapReaction, happyReaction],
        };
        // She stands in a corner of the view as the HUD does, so what floats over the map keeps off her plate.
        plate = new WorldCanvas
        {
            Layer = Sorting.Texts,
            IsInterface = true,
            Position = new Vector2(0, -UnderTail),
            Children =
            [
                new Box(Theme.Panels.Pill)
                {
                    Anchor = Anchor.Top,
                    Width = PlateWidth,
                    Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall / 2),
                    Children = [new Column { Children = [nameLeveLText, hpText] }],
                },
            ],
        };
        var swimmer = new Node("Swimmer")
        {
            Children = [figure],
            Components = [new Feedback(Motions.Bob(new Vector2(0, BobHeight), 1.7f)) { PlayWhenEnabled = true }],
        };
        ZoomOnTarget = new Node("ZoomOnTarget") { Position = ZoomBelow };
        onFed += _ => happyReaction.Play();
        onLevelUp += _ => happyReaction.Play();
        return new Node("Mascot")
        {
            Position = position,
            Children = [swimmer, plate, ZoomOnTarget],
            Components = [this, new CircleCollider(TapRadius)],
        };
    }
}
