namespace Kestrum.Engine.Tweening;

/// <summary>An attention effect: plays a motion on its node, and can stop it and put the node back as it was.</summary>
public sealed class Feedback(Motion motion) : Component
{
    private Pose? rest;
    private Tween? tween;

    public bool PlayWhenEnabled { get; init; }

    public bool IsPlaying => tween?.IsRunning ?? false;

    /// <summary>Plays from the start. Playing again midway does not pile one effect on another.</summary>
    public void Play()
    {
        Restore();
        rest = Pose.Of(Node);
        tween = motion(Node);
    }

    /// <summary>Stops where it is.</summary>
    public void Stop() => tween?.Kill();

    /// <summary>Stops, and undoes what the effect changed.</summary>
    public void Restore()
    {
        Stop();
        rest?.ApplyTo(Node);
        rest = null;
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Restore();
}
