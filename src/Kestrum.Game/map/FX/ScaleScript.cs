/*
 * Runs one back-and-forth scale tween on the node; StartScale kills the previous one first, so two
 * never compete.
 */
namespace Brenvik;

/// <summary>An endless pulse.</summary>
public sealed class ScaleScript(float toScale = 1.2f, float duration = 0.6f) : Component
{
    private Tween? pulse;

    public void StartScale()
    {
        StopScale();
        pulse = Node.ScaleTo(toScale, duration, Ease.InOutSine).Looped(Tween.Forever, LoopType.Yoyo);
    }

    public void StopScale() => pulse?.Kill();
}
