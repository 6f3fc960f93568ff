namespace Kestrum.Engine.Platform;

/// <summary>The sound device, which mixes any number of voices.</summary>
public interface IAudioOutput
{
    /// <summary>While set, every voice holds its place and nothing is heard.</summary>
    bool IsPaused { get; set; }

    /// <summary>Scales every voice at once: 0 silences the game, 1 plays each voice at its own volume.</summary>
    float Volume { get; set; }

    IVoice CreateVoice();
}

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
