namespace Kestrum.Engine.Interface;

/// <summary>The root of an interface drawn over the world. It fills the display and measures in interface units.</summary>
public sealed class ScreenCanvas : Widget
{
    private static readonly RunLocal<List<ScreenCanvas>> Shown = new(() => []);

    public ScreenCanvas()
    {
        Anchor = Anchor.At(0, 0);
        FitDisplay();
    }

    /// <summary>A canvas is drawn over those with a lower order.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Whether what it paints stands over the map for <see cref="Cover"/>; a pointer that follows the finger does not, nor
    /// a curtain over the whole view.
    /// </summary>
    public bool CoversMap { get; init; } = true;

    internal static List<ScreenCanvas> BackToFront => Shown.Value;

    private protected override void OnActiveInSceneChanged()
    {
        if (IsActiveInScene)
        {
            BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);
            Display.Resized.Subscribe(FitDisplay);
            FitDisplay();
        }
        else
        {
            BackToFront.Remove(this);
            Display.Resized.Unsubscribe(FitDisplay);
        }
    }

    private void FitDisplay()
    {
        Scale = new Vector2(Display.Scale);
        (Width, Height) = (Display.Size.X / Display.Scale, Display.Size.Y / Display.Scale);
    }
}
