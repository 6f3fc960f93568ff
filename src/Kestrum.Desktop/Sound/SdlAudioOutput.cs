namespace Kestrum.Desktop.Sound;

/// <summary>The system's default sound device. SDL does the mixing, and follows when the default changes.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly SDL_AudioDeviceID device;

    public SdlAudioOutput(ILogSink log)
    {
        using var quiet = new MutedStandardError();
        device = OpenDefaultDevice();
        if (device != 0)
            return;

        log.Write(LogLevel.Info, $"There is no sound device, so the game is silent ({SDL_GetError()}).");

        // This driver plays to nowhere in real time, so sounds last as long as ever and the game sees no difference.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        device = OpenDefaultDevice();
    }

    public bool IsPaused
    {
        get => SDL_AudioDevicePaused(device);
        set => _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
    }

    public float Volume
    {
        get => SDL_GetAudioDeviceGain(device);
        set => SDL_SetAudioDeviceGain(device, Math.Max(0, value));
    }

    public IVoice CreateVoice() => new SdlVoice(device);

    public void Dispose()
    {
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <returns>0 when there is none.</returns>
    private static SDL_AudioDeviceID OpenDefaultDevice() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
}
