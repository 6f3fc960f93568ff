namespace Brenvik;

/// <summary>A text that pops up over the map, rises a little and is gone. It keeps clear of the screen's edges.</summary>
public sealed class EarnFX(Label text) : Component
{
    private const float PopSeconds = 0.55f;
    private const float RiseSeconds = 1.1f;
    private const float Rise = 0.2f;

    /// <summary>How far beyond its scale the pop overshoots.</summary>
    private const float Overshoot = 1.1f;

    private Vector2 fullScale;
    private Vector2 shownScale;

    [Template]
    public static EarnFX Create() => WorldText.Create(text => new EarnFX(text));

    /// <param name="scale">Of the usual size; what comes often and from many places at once is shown smaller.</param>
    public void Show(string message, Vector2 position, float scale = 1)
    {
        Node.KillTweens();
        text.Text = message;
        shownScale = fullScale * scale;
        (Node.WorldPosition, Node.Scale) = (WorldText.OnScreen(text, position, shownScale * Overshoot, Rise), Vector2.Zero);
        Node.Active = true;
    }

    protected override void OnCreate() => fullScale = shownScale = Node.Scale;

    protected override void OnEnable()
    {
        Node.ScaleTo(shownScale, PopSeconds, Ease.OutBack);
        Node.MoveTo(Node.Position + new Vector2(0, Rise), RiseSeconds, Ease.OutQuad).Then(() => Node.Active = false);
    }
}
