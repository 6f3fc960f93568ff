/*
 * Runs two looping sources, music and ambience, whose loudness is the player's music setting times
 * a fixed level for each. The sources are attached when this component becomes the sole instance,
 * and they start on the first frame. While it is enabled, a change of the setting recomputes both
 * volumes.
 */
namespace Brenvik;

/// <summary>Loops the music and the sea at the player's music volume.</summary>
public sealed class AudioManager(RangeSettingSO musicVolumeSetting) : SoleComponent<AudioManager>
{
    private readonly SoundSource musicAudioSource = new() { Loop = true };
    private readonly SoundSource ambientAudioSource = new() { Loop = true };

    public required AudioClip MainThemeMusic { get; init; }

    public required AudioClip Ambient { get; init; }

    public float MusicVolume { get; init; } = 1;

    public float AmbientVolume { get; init; } = 1;

    protected override void OnBecomeInstance()
    {
        Node.Attach(musicAudioSource).Volume = MusicVolume;
        Node.Attach(ambientAudioSource).Volume = AmbientVolume;
    }

    protected override void OnEnable() => musicVolumeSetting.ValueChanged += OnVolumeChanged;

    protected override void OnDisable() => musicVolumeSetting.ValueChanged -= OnVolumeChanged;

    protected override void OnFirstFrame()
    {
        // Set before the clips start, so that the first sound already has the player's volume.
        ApplyVolume();
        Start(musicAudioSource, MainThemeMusic);
        Start(ambientAudioSource, Ambient);
    }

    private static void Start(SoundSource source, AudioClip clip)
    {
        source.Clip = clip;
        // A source that is already playing is not started again.
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>
    /// The argument is ignored; ApplyVolume reads the setting's Value instead.
    /// </summary>
    private void OnVolumeChanged(float unclamped) => ApplyVolume();

    private void ApplyVolume()
    {
        // With the setting at 0.5 and MusicVolume at 0.8, the source plays at 0.4.
        musicAudioSource.Volume = musicVolumeSetting.Value * MusicVolume;
        ambientAudioSource.Volume = musicVolumeSetting.Value * AmbientVolume;
    }
}
