using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Sound;

/// <summary>One SDL audio stream. The sound thread fetches the clip as it needs it, so a slow frame is never heard.</summary>
internal sealed unsafe class SdlVoice : IVoice
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 100;

    /// <summary>Where a clip that stays in its file is read to; only the sound thread uses it.</summary>
    private readonly short[] piece = new short[ClipCursor.PieceLength];

    private GCHandle<SdlVoice> self;
    private SDL_AudioStream* stream;

    /// <summary>Guarded by the stream's own lock, which SDL holds while it asks for more.</summary>
    private ClipCursor cursor;

    public SdlVoice(SDL_AudioDeviceID device)
    {
        self = new GCHandle<SdlVoice>(this);
        stream = SDL_CreateAudioStream(null, null);
        SDL_SetAudioStreamGetCallback(stream, &OnRunningLow, GCHandle<SdlVoice>.ToIntPtr(self));
        SDL_BindAudioStream(device, stream);
    }

    public bool IsPlaying
    {
        get
        {
            using var held = new StreamLock(stream);
            return !cursor.IsAtEnd || SDL_GetAudioStreamAvailable(stream) > 0;
        }
    }

    public float Volume
    {
        get => SDL_GetAudioStreamGain(stream);
        set => SDL_SetAudioStreamGain(stream, Math.Max(0, value));
    }

    public float Pitch
    {
        get => SDL_GetAudioStreamFrequencyRatio(stream);
        set => SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(value, LowestPitch, HighestPitch));
    }

    public void Play(AudioClip clip, bool loop)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = clip.Channels, freq = clip.SampleRate };
        using var held = new StreamLock(stream);
        Stop();
        if (SDL_SetAudioStreamFormat(stream, &format, null))
            cursor = new ClipCursor(clip, loop);
    }

    public void Stop()
    {
        using var held = new StreamLock(stream);
        cursor = default;
        SDL_ClearAudioStream(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRunningLow(nint voice, SDL_AudioStream* stream, int bytesMissing, int bytesWanted) =>
        GCHandle<SdlVoice>.FromIntPtr(voice).Target.Feed(bytesMissing);

    private void Feed(int bytesMissing)
    {
        while (bytesMissing > 0 && !cursor.IsAtEnd)
        {
            var bytes = MemoryMarshal.AsBytes(cursor.NextPiece(piece));
            fixed (byte* start = bytes)
                SDL_PutAudioStreamData(stream, (nint)start, bytes.Length);
            bytesMissing -= bytes.Length;

            // The resampler holds back the last samples until it is told that no more will follow.
            if (cursor.IsAtEnd)
                SDL_FlushAudioStream(stream);
        }
    }

    private readonly ref struct StreamLock
    {
        private readonly SDL_AudioStream* stream;

        public StreamLock(SDL_AudioStream* stream) => SDL_LockAudioStream(this.stream = stream);

        public void Dispose() => SDL_UnlockAudioStream(stream);
    }
}
