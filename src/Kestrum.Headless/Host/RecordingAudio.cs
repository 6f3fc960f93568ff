/*
 * Stands in for a sound output: each clip that a voice starts becomes an entry in one shared list.
 * The voice passes volume and pitch on to its current entry until that is stopped or replaced.
 * Playing time comes from the device's uptime, so a sound runs out only as that clock moves.
 */
namespace Kestrum.Headless;

/// <summary>Makes no sound, and remembers what would have been heard.</summary>
public sealed class RecordingAudio(IDevice device) : IAudioOutput
{
    public List<PlayedSound> Played { get; } = [];

    public bool IsPaused { get; set; }

    public float Volume { get; set; } = 1;

    public IVoice CreateVoice() => new Voice(Played, device);

    private sealed class Voice(List<PlayedSound> played, IDevice device) : IVoice
    {
        private PlayedSound? sound;

        /// <summary>
        /// Uptime is scaled by the current pitch: at pitch 2, a 3-second clip is over after 1.5
        /// seconds.
        /// </summary>
        public bool IsPlaying =>
            sound != null && (sound.Loops || (device.Uptime - sound.StartedAt).TotalSeconds * Pitch < sound.Clip.Seconds);

        public float Volume
        {
            get;
            set
            {
                field = value;
                sound?.Volume = value;
            }
        }

        public float Pitch
        {
            get;
            set
            {
                field = value;
                sound?.Pitch = value;
            }
        }

        public void Play(AudioClip clip, bool loop)
        {
            Stop();
            played.Add(sound = new PlayedSound(clip, loop, device.Uptime) { Volume = Volume, Pitch = Pitch });
        }

        public void Stop()
        {
            // Must come before the entry is let go, or a sound cut short would not count as
            // stopped.
            sound?.WasStopped = IsPlaying;
            sound = null;
        }

        public void Dispose() => Stop();
    }
}
