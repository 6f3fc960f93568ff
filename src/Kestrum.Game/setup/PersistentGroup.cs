/*
 * Builds the node tree of the long-lived services, with a child node for each: clock, telemetry,
 * social relay, adverts, notifications, vibrations, sound effects and music. Those with settings
 * get them through Asset.Require, by name, while the tree is built, so an asset's name has to
 * match the text given here.
 */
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
            new Node("Telemetry") { Components = [new TelemetryManager()] },
            new Node("Social relay") { Components = [new SocialSdkManager(Asset.Require<SocialSdkSettingsSO>("SocialSdkSettings"))] },
            Adverts(),
            new Node("Notifications")
            {
                Components = [new NotificationsManager(Asset.Require<NotificationsSettingsSO>("NotificationsSettings"))],
            },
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

    private static Node Adverts()
    {
        // Used twice, and it must be the same object: the manager gets it in its list of ads, and
        // the node carries it as a component. With two objects, the manager would hold one that is
        // on no node.
        var houseNetwork = new AdsMediation(Asset.Require<AdsSettingsSO>("AdsSettings"));
        return new Node("Adverts") { Components = [new AdsManager { Ads = [houseNetwork] }, houseNetwork] };
    }
}
