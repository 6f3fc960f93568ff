namespace Kestrum.Engine.Tweening;

/// <summary>Plays one motion at a time, and can undo it without touching what others did to the node meanwhile.</summary>
internal sealed class MotionPlayer
{
    private (Node Node, Pose Before, Tween Tween)? last;

    public bool IsPlaying => last is { Tween.IsRunning: true };

    /// <summary>Undoes the last motion first, so that one never starts from where another left off.</summary>
    public Tween Play(Node node, Motion motion)
    {
        Restore();
        last = (node, Pose.Of(node), motion(node));
        return last.Value.Tween;
    }

    public void Stop() => last?.Tween.Kill();

    public void Restore()
    {
        if (last is not var (node, before, tween))
            return;

        last = null;
        tween.Kill();
        before.ApplyTo(node, tween.PartsChangedOf(node));
    }
}
