/*
 * Shows waste heat as a share of the overheat threshold, on a gauge that pops up while its power
 * source is Overheating or Overheated and shrinks away otherwise. CreateNode builds the hidden
 * node, and Setup then supplies the source and subscribes to the UI tick. Ticks and manual
 * refreshes all end in OnPostTickUI, which either hides the gauge or picks its sprites and
 * animates the fill.
 */
using static Brenvik.PowerSourceBuilding;

namespace Brenvik;

/// <summary>The gauge over a power source that is filling up with waste heat.</summary>
public sealed class PowerSourceIconController : Component
{
    private const float PopSeconds = 0.2f;

    private static readonly Change Rising = new(FillSeconds: 0.6f, Punch: 1.1f, PunchSeconds: 0.2f);
    private static readonly Change Falling = new(FillSeconds: 0.2f, Punch: 0.9f, PunchSeconds: 0.1f);

    private readonly SpriteRenderer fill = new() { Layer = Sorting.Effects, Order = 1, Fill = 0 };
    private readonly SpriteRenderer frame = new() { Layer = Sorting.Effects, Order = 2 };
    private PowerSourceBuilding? source;
    private Tween? filling, scaling;

    /// <summary>
    /// Turns false as the shrinking starts, not when it ends.
    /// </summary>
    public bool IsVisible { get; private set; }

    /// <summary>
    /// Keeps its last value while the gauge is hidden, since hiding does not touch it.
    /// </summary>
    public bool IsOverheatedState { get; private set; }

    public float Fill => fill.Fill;

    public Node CreateNode()
    {
        SetOverheatedState(false);
        var back = new SpriteRenderer(Sprite.Named("gauge/overheating-back")) { Layer = Sorting.Effects };
        return new Node("Gauge") { Scale = Vector2.Zero, Alpha = 0, Children = [back, fill, frame], Components = [this] };
    }

    public void Setup(PowerSourceBuilding powerSource)
    {
        source = powerSource;
        GameManager.PostTickUI.Subscribe(OnPostTickUI);
    }

    public void Refresh() => OnPostTickUI();

    public void CooledByHand() => OnPostTickUI();

    public void OnPostTickUI()
    {
        // Idle leaves the gauge just as it stands, neither updated nor hidden.
        if (source == null || !Node.IsActiveInScene || source.CurrentState == PowerSourceState.Idle)
            return;

        if (source is not { CurrentState: PowerSourceState.Overheating or PowerSourceState.Overheated, WasteHeat: > 0 })
        {
            HideIcon();
            return;
        }

        SetOverheatedState(source.CurrentState == PowerSourceState.Overheated);
        // Waste heat of 30 against a threshold of 120 fills a quarter; anything past the threshold
        // stays at 1.
        AnimateFill((float)Math.Clamp(source.WasteHeat / source.OverheatThreshold, 0, 1));
    }

    protected override void OnDestroy() => GameManager.PostTickUI.Unsubscribe(OnPostTickUI);

    private void HideIcon()
    {
        // Ticks keep calling this while the source is cool, and without the check each would
        // restart the shrinking.
        if (!IsVisible)
            return;

        IsVisible = false;
        scaling?.Complete();
        scaling = Node.ScaleTo(0, PopSeconds, Ease.OutBack).Then(() => Node.Alpha = 0);
    }

    private void SetOverheatedState(bool isOverheated)
    {
        IsOverheatedState = isOverheated;
        fill.Sprite = Sprite.Named(isOverheated ? "gauge/overheated-fill" : "gauge/overheating-fill");
        frame.Sprite = Sprite.Named(isOverheated ? "gauge/overheated-frame" : "gauge/overheating-frame");
    }

    /// <summary>Shows the gauge if need be. The punch starts from its full size, so it appears at once.</summary>
    private void AnimateFill(float target)
    {
        // Finishing the old tweens first puts Fill at its previous target, so the comparison below
        // is between targets. It also has to precede the reset of alpha and scale, or the end of
        // an unfinished hide could undo it.
        filling?.Complete();
        scaling?.Complete();
        (IsVisible, Node.Alpha, Node.Scale) = (true, 1, Vector2.One);

        // An unchanged target counts as Falling, so steady heat still gives the small dip to 0.9.
        var change = target > Fill ? Rising : Falling;
        filling = Node.Animate(() => fill.Fill, to => fill.Fill = to, target, change.FillSeconds);
        scaling = Node.ScaleTo(change.Punch, change.PunchSeconds, Ease.InOutCubic).Looped(2, LoopType.Yoyo);
    }

    private sealed record Change(float FillSeconds, float Punch, float PunchSeconds);
}
