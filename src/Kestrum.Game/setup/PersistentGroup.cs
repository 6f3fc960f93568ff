namespace Brenvik;

/// <summary>The services that live for the whole run, from the loading screen on.</summary>
public static class PersistentGroup
{
    [Template]
    public static Node Build() => new()
    {
        Children =
        [
            new Node("Clock") { Components = [new BVKTime(Asset.Require<TimeSaveSO>(nameof(TimeSaveSO)))] },
            new Node("Vibrations") { Components = [new VibrationsManager(Asset.Require<SettingSO>("VibrationSetting"))] },
            new Node("Sound effects") { Components = [new AudioSourcePoolManager()] },
            new Node("Music")
            {
                Components =
                [
                    new AudioManager(Asset.Require<RangeSettingSO>("MusicVolumeSetting"))
                    {
                        MainThemeMusic = AudioClip.Named("music"),
                        Ambient = AudioClip.Named("ambience"),
                        AmbientVolume = 0.8f,
                    },
                ],
            },
        ],
    };
}
