namespace Brenvik;

/// <summary>An amount that pops out of a currency counter, tilts and drifts away.</summary>
public sealed class CurrencyChangeText(Label text) : Component
{
    private const float Seconds = 1;
    private const float UnitsPerPercent = 0.6f;
    private const int LargestTilt = 12;

    private Vector2 moveDirectionLocal = -Vector2.UnitY;
    private float targetScale = 1;
    private float percent;
    private float newPercent;

    /// <summary>
    /// Hangs from the middle of its counter's lower edge, so that it drifts clear of the figures. It is drawn over the rest
    /// of the HUD, so that no neighbour hides it, and fades out before it would pass over one.
    /// </summary>
    private static readonly Anchor UnderParent = new(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1));

    [Template]
    public static CurrencyChangeText Create()
    {
        var text = new Label(Theme.Caption) { Anchor = UnderParent, Floating = true, DrawsOnTop = true }.Outlined();
        text.Attach(new ClearOfInterface(text));
        return text.Attach(new CurrencyChangeText(text));
    }

    /// <param name="positionUi">Has no effect: the text starts at its parent's origin.</param>
    /// <param name="direction">Downwards when not given.</param>
    public void Show(string message, Node parent, Vector2 positionUi, Vector2 direction = default, float scale = 1)
    {
        Node.KillTweens();
        parent.Add(Node);
        (Node.Position, Node.Rotation, Node.Scale) = (Vector2.Zero, 0, Vector2.Zero);
        text.Text = message;
        moveDirectionLocal = direction.LengthSquared() == 0 ? -Vector2.UnitY
            : direction.Length() > 0.00001f ? Vector2.Normalize(direction)
            : Vector2.Zero;
        targetScale = Math.Max(scale, 0.01f);
        Node.Active = true;
    }

    protected override void OnEnable()
    {
        Node.RotateTo(Chance.Whole(-LargestTilt, LargestTilt), Seconds, Ease.OutSine);
        Node.ScaleTo(targetScale, Seconds / 2, Ease.OutBack);
        percent = newPercent = 0;
        Node.Animate(() => newPercent, value => newPercent = value, Chance.Between(90, 100), Seconds, Ease.OutQuad)
            .Then(() => Node.Active = false);
    }

    protected override void OnUpdate()
    {
        var heading = Vector2.Transform(moveDirectionLocal, Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Rotation)));
        Node.Position += heading * UnitsPerPercent * (newPercent - percent);
        percent = newPercent;
    }
}
