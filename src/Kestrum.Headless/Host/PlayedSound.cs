namespace Kestrum.Headless;

/// <summary>A sound that was started, with the volume and pitch that it has now or ended with.</summary>
public sealed class PlayedSound(AudioClip clip, bool loops, TimeSpan startedAt)
{
    public AudioClip Clip => clip;

    public bool Loops => loops;

    /// <summary>By the device's uptime.</summary>
    public TimeSpan StartedAt => startedAt;

    public float Volume { get; internal set; }

    public float Pitch { get; internal set; }

    public bool WasStopped { get; internal set; }
}
