namespace Brenvik;

/// <summary>A hand that taps at a point of the map. Its fingertip is the point.</summary>
public sealed class TutorialHandWorld : LatestComponent<TutorialHandWorld>
{
    /// <summary>In world units; a cell is 1 wide.</summary>
    private const float HandScale = 0.55f;

    /// <summary>
    /// In degrees, clockwise: the hand reaches in from the lower left. Hanging down it would lie over the cells in front,
    /// its palm to the right, and a heat sink is asked for left of the turbines, so a hand that leans left leaves them alone.
    /// </summary>
    private const float Lean = 40;

    /// <summary>Along the finger.</summary>
    private static readonly Vector2 TapStroke = new(0.045f, 0.054f);

    private TutorialHandWorld()
    {
    }

    /// <summary>Where the fingertip is, while the hand is up.</summary>
    public Vector2? Target => Node.Active ? Node.WorldPosition : null;

    public static Node Create() => new Node("Tutorial hand")
    {
        Active = false,
        Children =
        [
            new SpriteRenderer(Sprite.Named("interface/pointing-hand"))
            {
                Scale = new Vector2(HandScale),
                Rotation = -Lean,
                Layer = Sorting.Speech,
                Components = [new Feedback(Motions.Bob(TapStroke, 0.9f)) { PlayWhenEnabled = true }],
            },
        ],
        Components = [new TutorialHandWorld()],
    };

    public void Show(float x, float y)
    {
        Node.WorldPosition = new Vector2(x, y);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
