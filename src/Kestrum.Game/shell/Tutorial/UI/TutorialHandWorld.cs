namespace Brenvik;

/// <summary>A hand that taps at a point of the map. Its fingertip is the point.</summary>
public sealed class TutorialHandWorld : LatestComponent<TutorialHandWorld>
{
    /// <summary>In world units; a cell is 1 wide.</summary>
    private const float HandScale = 0.55f;

    /// <summary>
    /// In degrees: the hand reaches in from below, leaning to one side. Hanging straight down it would lie over the cell
    /// in front of the one it points at; leaning, it lies over one of the two cells below, and it takes the free one.
    /// </summary>
    private const float Lean = 40;

    /// <summary>Where the wrist lies from the fingertip while the hand leans left; leaning right, its mirror image.</summary>
    private static readonly Vector2 Wrist = new(-0.3f, -0.36f);

    /// <summary>Along the finger, leaning left.</summary>
    private static readonly Vector2 TapStroke = new(0.045f, 0.054f);

    private readonly Node fromLeft = Hand(leanRight: false), fromRight = Hand(leanRight: true);

    private TutorialHandWorld()
    {
    }

    /// <summary>Where the fingertip is, while the hand is up.</summary>
    public Vector2? Target => Node.Active ? Node.WorldPosition : null;

    /// <summary>Whether the hand reaches in from the lower right, for a building stands to the lower left.</summary>
    public bool LeansRight => fromRight.Active;

    public static Node Create()
    {
        var hand = new TutorialHandWorld();
        return new Node("Tutorial hand") { Active = false, Children = [hand.fromLeft, hand.fromRight], Components = [hand] };
    }

    public void Show(float x, float y)
    {
        var tip = new Vector2(x, y);
        bool leanRight = LiesOverABuilding(tip, Wrist) && !LiesOverABuilding(tip, Wrist with { X = -Wrist.X });
        (fromLeft.Active, fromRight.Active) = (!leanRight, leanRight);
        Node.WorldPosition = tip;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>Whether the wrist would lie over a building other than the one pointed at.</summary>
    private static bool LiesOverABuilding(Vector2 tip, Vector2 wrist)
    {
        if (GridHelper.Instance is not { Grid: var grid })
            return false;

        var pointedAt = grid.WorldToCell(tip);
        var under = grid.WorldToCell(tip + wrist);
        return under != pointedAt && BuildSystemV2SO.Instance.GetBuildingAt(under) != null;
    }

    private static SpriteRenderer Hand(bool leanRight)
    {
        float side = leanRight ? -1 : 1;
        return new SpriteRenderer(Sprite.Named("interface/pointing-hand"))
        {
            Scale = new Vector2(HandScale),
            Rotation = -Lean * side,
            Layer = Sorting.Speech,
            Components = [new Feedback(Motions.Bob(TapStroke with { X = TapStroke.X * side }, 0.9f)) { PlayWhenEnabled = true }],
        };
    }
}
