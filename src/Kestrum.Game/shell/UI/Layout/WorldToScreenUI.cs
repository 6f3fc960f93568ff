/*
 * Each late update works out a goal position and scale for the label from the main camera's view,
 * and two springs ease it there. The position and scale recorded at creation stay the base of
 * every goal, so offsets never add up from frame to frame. Once the label's current position
 * leaves the view, the goal is that base again.
 */
namespace Brenvik;

/// <summary>Slides a label in the world towards the middle of the view, and shrinks it when it takes too much of it.</summary>
public sealed class WorldToScreenUI(Widget targetUI) : Component
{
    private Vector2 startPosition;
    private Vector2 startScale;
    private Spring positionSpring;
    private Spring scaleSpring;

    /// <summary>In world units.</summary>
    public float MaxOffset { get; init; } = 3;

    public float MaxWidthPercent { get; init; } = 0.3f;

    public float MaxHeightPercent { get; init; } = 0.2f;

    public bool AllowScaleUp { get; init; }

    public float MaxScaleMultiplier { get; init; } = 2;

    public float SmoothTime { get; init; } = 0.15f;

    public bool IsVisible { get; private set; }

    public float DebugCurrentOffset { get; private set; }

    public float DebugScaleMultiplier { get; private set; } = 1;

    protected override void OnCreate() => (startPosition, startScale) = (targetUI.WorldPosition, targetUI.Scale);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { WorldBounds: var view })
            return;

        IsVisible = view.Contains(targetUI.WorldPosition);
        // The shift is horizontal only. With a start at x 10, a view centred on 18 and a MaxOffset
        // of 3, the difference of 8 is clamped to 3 and the goal is x 13.
        float offset = IsVisible ? Math.Clamp(view.Centre.X - startPosition.X, -MaxOffset, MaxOffset) : 0;
        (DebugCurrentOffset, DebugScaleMultiplier) = (Math.Abs(offset), IsVisible ? FactorToFit(view) : 1);

        var goal = startPosition + new Vector2(offset, 0);
        targetUI.WorldPosition = positionSpring.Follow(targetUI.WorldPosition, goal, SmoothTime);
        targetUI.Scale = scaleSpring.Follow(targetUI.Scale, startScale * DebugScaleMultiplier, SmoothTime);
    }

    private float FactorToFit(Rect view)
    {
        // Measured at the starting scale, not the current one, so that a shrunken label does not
        // count as fitting and grow back.
        var size = new Rect(Vector2.Zero, targetUI.Size * startScale).Transformed(targetUI.Parent!.WorldMatrix).Size;
        // The tighter side decides: a view 20 wide allows 6 at 0.3, so a label 8 wide gets 0.75
        // unless its height asks for less.
        float factor = Math.Min(Ratio(view.Width * MaxWidthPercent, size.X), Ratio(view.Height * MaxHeightPercent, size.Y));
        return Math.Min(factor, AllowScaleUp ? MaxScaleMultiplier : 1);

        static float Ratio(float allowed, float taken) => taken > 0 ? allowed / taken : 1;
    }
}
