namespace Brenvik;

/// <summary>
/// The texts that pop out of a widget with what a tick earned: each grows, tilts a little and rises. Those that have
/// landed wait for the next tick, so a widget keeps only as many as it ever had in the air at once.
/// </summary>
public sealed class TickEarnTexts(Widget parent, TextStyle style, float rise)
{
    private const float MostTilt = 12;
    private const float ShortestSeconds = 0.01f;

    private readonly Queue<Label> idle = [];
    private readonly List<Label> running = [];

    public float Seconds { get; init; } = 1;

    /// <summary>Where a text starts, from the middle of its parent.</summary>
    public Vector2 StartOffset { get; init; }

    public Color BaseColor { get; init; } = Color.White;

    /// <summary>For texts that rise over the map, which keep clear of the interface over it as they go.</summary>
    public bool ClearOfInterface { get; init; }

    public IReadOnlyList<Label> Running => running;

    public int IdleCount => idle.Count;

    /// <summary>Shows nothing for an amount that is not above 0.</summary>
    public void Show(double amount, string text)
    {
        if (!(amount > 0))
            return;

        var item = idle.Count > 0 ? idle.Dequeue() : Create();
        item.KillTweens();
        (item.Rotation, item.Scale, item.Position) = (0, Vector2.Zero, StartOffset);
        (item.Text, item.Color, item.Active) = (text, BaseColor, true);
        running.Add(item);

        float seconds = Math.Max(ShortestSeconds, Seconds);
        item.RotateTo(Chance.Between(-MostTilt, MostTilt), seconds, Ease.OutSine);
        item.ScaleTo(Vector2.One, seconds * 0.5f, Ease.OutBack);
        item.MoveTo(StartOffset + new Vector2(0, rise), seconds, Ease.OutQuad).Then(() => Recycle(item));
    }

    /// <summary>Puts away every text in the air, the last started first.</summary>
    public void RecycleAll()
    {
        for (int i = running.Count - 1; i >= 0; i--)
            Recycle(running[i]);
    }

    private Label Create()
    {
        var item = new Label(style) { Floating = true, Anchor = Anchor.Centre, Active = false }.Outlined();
        if (ClearOfInterface)
            item.Attach(new ClearOfInterface(item));
        parent.Add(item);
        return item;
    }

    private void Recycle(Label item)
    {
        if (!running.Remove(item))
            return;

        item.KillTweens();
        item.Active = false;
        idle.Enqueue(item);
    }
}
