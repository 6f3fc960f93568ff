namespace Brenvik;

/// <summary>
/// A text that pops up over the map, rises a little and is gone. It keeps clear of the screen's edges and of the interface
/// over the map, and stands above the texts that are still up where it would cover them, as two neighbours' outputs would.
/// </summary>
public sealed class EarnFX(Label text) : Component
{
    private static readonly RunLocal<List<EarnFX>> Up = new(() => []);

    /// <summary>How many of the texts still up, the latest, one keeps clear of.</summary>
    private const int NearestOthers = 16;

    private const float PopSeconds = 0.55f;
    private const float RiseSeconds = 1.1f;
    private const float Rise = 0.2f;

    /// <summary>How far beyond its scale the pop overshoots.</summary>
    private const float Overshoot = 1.1f;

    private Vector2 fullScale;
    private Vector2 shownScale;
    private bool answering;

    [Template]
    public static EarnFX Create() => WorldText.Create(text => new EarnFX(text));

    /// <param name="scale">Of the usual size; what comes often and from many places at once is shown smaller.</param>
    public void Show(string message, Vector2 position, float scale = 1)
    {
        Prepare(message, scale, answering: false);

        // One that finds no room near its source is not shown: moved far off it, it would no longer say where it came from.
        if (WorldText.OnScreen(text, position, shownScale * Overshoot, Rise) is { } clear)
            Pop(clear);
    }

    /// <summary>
    /// The answer to a tap, which the player waits for: shown whole even where the plates leave no room near the cell,
    /// over a plate or farther off, and kept clear only of what would hide it.
    /// </summary>
    public void Answer(string message, Vector2 position)
    {
        Prepare(message, 1, answering: true);
        Pop(WorldText.Answering(text, position, shownScale * Overshoot, Rise));
    }

    protected override void OnCreate() => fullScale = shownScale = Node.Scale;

    private void Prepare(string message, float scale, bool answering)
    {
        Node.KillTweens();
        text.Text = message;
        shownScale = fullScale * scale;
        this.answering = answering;
        Node.Get<ClearOfInterface>()!.KeepsClearOf = answering ? FloatCover.OverFloats : null;
    }

    private void Pop(Vector2 at)
    {
        (Node.WorldPosition, Node.Scale) = (ClearOfOthers(at), Vector2.Zero);
        Node.Active = true;
    }

    private bool Fits(Vector2 at) =>
        (answering ? WorldText.Answering(text, at, shownScale * Overshoot, Rise) : WorldText.OnScreen(text, at, shownScale * Overshoot, Rise)) == at;

    protected override void OnDisable() => Up.Value.Remove(this);

    private Rect AreaAt(Vector2 centre) => Rect.Around(centre, text.Size * shownScale * Overshoot);

    /// <summary>
    /// Each text that it would cover puts it just above that one, or just below where above is off the screen or under
    /// the interface, so that it is read whole.
    /// </summary>
    private Vector2 ClearOfOthers(Vector2 at)
    {
        // Only the latest texts can still stand where this one rises: the older have risen and gone within moments. So
        // a burst of ticks with no frame between them, which leaves thousands up, costs no more than a few texts do.
        var others = Up.Value;
        int first = Math.Max(0, others.Count - NearestOthers);
        for (int pass = 0; pass < Math.Min(others.Count, NearestOthers); pass++)
        {
            var area = AreaAt(at);
            int index = others.FindLastIndex(others.Count - 1, others.Count - first, other => other != this && other.AreaAt(other.Node.WorldPosition).Meets(area));
            if (index < 0)
                break;

            var under = others[index].AreaAt(others[index].Node.WorldPosition);
            var above = at with { Y = under.Max.Y + (area.Height / 2) };
            at = Fits(above) ? above : at with { Y = under.Min.Y - (area.Height / 2) };
        }

        return at;
    }

    protected override void OnEnable()
    {
        Up.Value.Add(this);
        Node.ScaleTo(shownScale, PopSeconds, Ease.OutBack);
        Node.MoveTo(Node.Position + new Vector2(0, Rise), RiseSeconds, Ease.OutQuad).Then(() => Node.Active = false);
    }
}
