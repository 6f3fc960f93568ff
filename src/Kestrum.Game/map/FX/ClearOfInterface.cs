namespace Brenvik;

/// <summary>
/// Keeps a text that floats up, over the map or out of a counter, from passing under a piece of the interface or over one
/// while it is up: where the camera, a panel that opens or a counter that appears brings the two together, the text fades
/// out before it meets the piece, is gone while it would touch it, and comes back once it is clear. A text on the screen
/// may lie over what it comes from, the widget it hangs from.
/// </summary>
internal sealed class ClearOfInterface(Widget shown) : Component
{
    private const float FadeSeconds = 0.12f;

    /// <summary>
    /// How near, in pixels of the screen, a text comes to the interface before it starts to fade: within the margin that
    /// a text over the map is shown clear by, so that one shown beside a counter stays whole.
    /// </summary>
    private const float Near = WorldText.ScreenMargin / 2;

    /// <summary>What it keeps clear of, where that is not what its layer is drawn under.</summary>
    public FloatCover? KeepsClearOf { get; set; }

    protected override void OnEnable() => SetAlpha(1);

    protected override void OnLateUpdate()
    {
        var area = shown.ScreenRect;
        if (area is not { Width: > 0, Height: > 0 })
            return;

        var world = shown.FindAbove<WorldCanvas>();
        var cover = world == null ? null : KeepsClearOf ?? (world.Layer == Sorting.Floats ? FloatCover.OverMap : FloatCover.OverPlates);
        if (Meets(area, cover))
        {
            SetAlpha(0);
            return;
        }

        float target = Meets(area.Grown(Near), cover) ? 0 : 1;
        float step = Time.UnscaledDelta / FadeSeconds;
        SetAlpha(Math.Clamp(target, Node.Alpha - step, Node.Alpha + step));
    }

    /// <param name="cover">What covers the map for a text over it; none for a text on the screen.</param>
    private bool Meets(Rect area, FloatCover? cover) =>
        cover?.Meets(area) ?? Cover.ScreenMeets(area, except: Node.Parent ?? Node);

    private void SetAlpha(float alpha)
    {
        Node.Alpha = alpha;
        if (Node is Renderer renderer)
            renderer.Visible = alpha > 0;
    }
}
