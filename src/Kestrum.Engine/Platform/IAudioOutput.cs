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
