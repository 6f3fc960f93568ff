namespace Kestrum.Engine.Audio;

/// <summary>Plays one clip at a time, until its node is switched off.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private Routine? delayedStart;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    /// <summary>True from <see cref="Play"/> to the clip's end, the delay included.</summary>
    public bool IsPlaying => delayedStart is { IsRunning: true } || voice is { IsPlaying: true };

    /// <summary>Cuts off what is playing and starts the clip after a delay in real seconds.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (delay > 0)
            delayedStart = StartRoutine(StartAfter(delay));
        else
            Start();
    }

    public void Stop()
    {
        delayedStart?.Stop();
        voice?.Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    private IEnumerator<Wait> StartAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Start();
    }

    private void Start()
    {
        if (Clip == null || !Node.IsActiveInScene)
            return;

        voice ??= Run.Current.Host.Audio.CreateVoice();
        (voice.Volume, voice.Pitch) = (Volume, Pitch);
        voice.Play(Clip, Loop);
    }
}
