/*
 * Moves a fill level up through the sprite's bounds, frame by frame. SetFillAmount passes each
 * level to both the renderer and the optional effect, so the two stay in step.
 */
namespace Brenvik;

/// <summary>Raises one piece of the city from below its bottom to above its top.</summary>
public sealed class CityElementDissolveController(SpriteRenderer spriteRenderer) : Component
{
    private const float DefaultDuration = 1.5f;

    private DissolveEffect? effect;
    private Routine? fill;

    public float WaveMargin { get; init; } = 0.5f;

    public bool FillEnabled { get; init; } = true;

    private Rect Bounds => spriteRenderer.Sprite!.Bounds;

    public void Apply(DissolveMaterial material)
    {
        // Applying a material again replaces the earlier effect rather than stacking a second one
        // on the piece.
        effect?.Destroy();
        effect = spriteRenderer.Add(new DissolveEffect(spriteRenderer, material));
    }

    public void ResetFill()
    {
        fill?.Stop();
        SetFillAmount(Bounds.Min.Y - WaveMargin);
    }

    public void StartFill(float duration)
    {
        fill?.Stop();
        // A duration of zero or less would skip the loop in Fill and leave the piece unraised, so
        // the default stands in.
        fill = StartRoutine(Fill(duration > 0 ? duration : DefaultDuration));
    }

    private IEnumerator<Wait> Fill(float duration)
    {
        float start = Bounds.Min.Y - WaveMargin, end = Bounds.Max.Y + WaveMargin;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float t = Math.Min(elapsed / duration, 1);
            // Eases in and out: a quarter of the time gives 0.16 of the way, half gives 0.5. Since
            // t is capped at 1, the last step lands exactly on the end.
            SetFillAmount(float.Lerp(start, end, t * t * (3 - 2 * t)));
            yield return Wait.NextFrame;
        }
    }

    private void SetFillAmount(float level)
    {
        spriteRenderer.Fill = DissolveEffect.ShareBelow(level, Bounds);
        effect?.Show(level);
    }
}
