namespace Kestrum.Engine.Tweening;

/// <summary>An attention effect: plays a motion on its node, and can stop it and put the node back as it was.</summary>
public sealed class Feedback(Motion motion) : Component
{
    private readonly MotionPlayer player = new();

    public bool PlayWhenEnabled { get; init; }

    public bool IsPlaying => player.IsPlaying;

    /// <summary>Plays from the start. Playing again midway does not pile one effect on another.</summary>
    public void Play() => player.Play(Node, motion);

    /// <summary>Stops where it is.</summary>
    public void Stop() => player.Stop();

    /// <summary>Stops, and undoes what the effect changed.</summary>
    public void Restore() => player.Restore();

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        if (IsPlaying)
            Restore();
    }
}
