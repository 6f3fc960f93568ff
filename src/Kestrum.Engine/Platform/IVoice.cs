namespace Kestrum.Engine.Platform;

/// <summary>Plays one clip at a time.</summary>
public interface IVoice : IDisposable
{
    bool IsPlaying { get; }

    /// <summary>1 is the clip as recorded. Takes effect at once.</summary>
    float Volume { get; set; }

    /// <summary>The playback speed; 2 is an octave up. Takes effect at once.</summary>
    float Pitch { get; set; }

    /// <summary>Starts the clip from its beginning, cutting off whatever was playing.</summary>
    void Play(AudioClip clip, bool loop);

    void Stop();
}
