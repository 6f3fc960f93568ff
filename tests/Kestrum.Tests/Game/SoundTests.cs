/*
 * Plays effects, music and vibrations in a headless game and reads back what the host's audio and
 * haptics recorded. The volume settings and sound systems are shared assets that the tests change
 * in place, so the order of setting a value and asking for a sound decides the outcome.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Leaves out the looping music and sea, and builds a new list at each reading, so it includes
    /// sounds started in the meantime.
    /// </summary>
    private List<PlayedSound> Effects => game.Host.Audio.Played.FindAll(sound => !sound.Loops);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_follow_their_overrides_and_the_sound_volume_and_are_not_played_at_zero()
    {
        var sounds = SfxSystemSO.Instance;
        sounds.SfxVolumeSetting!.Value = 0.5f;
        // Asked for first but heard second because of its delay. Its volume is 0.4 * 0.5 = 0.2,
        // and it keeps that although the setting is at 0 by the time the delay is over.
        sounds.PlayWithOverrides("WorldWrong", volume: 0.4f, pitch: 1.5f, delay: 0.5f);
        sounds.Play("WorldDemolish");
        sounds.Play("Nonsense");
        sounds.SfxVolumeSetting.Value = 0;
        sounds.Play("MirelHappy");
        game.Play(0.6);

        Assert.Equal(
            [("demolish", 0.5f, 1), ("wrong", 0.2f, 1.5f)],
            Effects.Select(sound => (sound.Clip.Name, sound.Volume, sound.Pitch)));
        Assert.Equal(0.5, (Effects[1].StartedAt - Effects[0].StartedAt).TotalSeconds, 0.03);
        Assert.Contains("[SfxSystemSO] SFX with key 'Nonsense' not found.", game.Host.Log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void The_fifty_first_effect_cuts_off_the_first_and_no_other()
    {
        for (int i = 0; i < 51; i++)
            SfxSystemSO.Instance.Play("WorldBuild");

        // Fifty effects may sound together; one more stops the oldest.
        Assert.Equal([Effects[0]], Effects.Where(sound => sound.WasStopped));
        Assert.Equal(3, Effects.DistinctBy(sound => sound.Clip).Count());
    }

    [Theory]
    [InlineData(1, 3, 0.25)]
    [InlineData(0, 5, 0)]
    [InlineData(0, 0, 1)]
    public void Clips_are_drawn_by_weight_and_the_first_stands_in_when_none_has_any(
        float first, float second, double shareOfFirst)
    {
        // Weights 1 and 3 give the first clip a share of 1 / 4. The middle entry has no clip, so
        // its weight of 100 must be ignored; counted in, it would press that share down to 1 /
        // 104.
        var clip = AudioClip.Named("wrong");
        var entry = new SfxEntry
        {
            UseRandomClips = true,
            RandomClips =
            [
                new() { Clip = clip, Weight = first },
                new() { Weight = 100 },
                new() { Clip = AudioClip.Named("demolish"), Weight = second },
            ],
        };

        // Over 2000 draws a share of 0.25 strays by about 0.01, so a tolerance of 0.04 leaves
        // chance failures very rare.
        Assert.Equal(shareOfFirst, Enumerable.Range(0, 2000).Average(_ => entry.GetClip() == clip ? 1 : 0), 0.04);
    }

    [Fact]
    public void Music_and_sea_follow_the_clamped_music_volume_at_once_and_in_the_next_run()
    {
        // 1.7 is clamped to 1, and the sea plays at 0.8 of the music: 1 and 0.8 here, 0.25 and 0.2
        // after the restart, whose two sounds follow the first two in the record.
        Asset.Require<RangeSettingSO>("MusicVolumeSetting").Value = 1.7f;
        Assert.Equal([1, 0.8f], game.Host.Audio.Played.Select(sound => sound.Volume));

        Asset.Require<RangeSettingSO>("MusicVolumeSetting").Value = 0.25f;
        game.Restart();
        Assert.Equal([0.25f, 0.2f], game.Host.Audio.Played[2..].Select(sound => sound.Volume));
    }

    [Fact]
    public void Vibrations_are_spaced_out_also_by_requests_made_while_they_are_off()
    {
        var vibrations = VibrationsManager.Instance!;
        var setting = Asset.Require<SettingSO>("VibrationSetting");
        vibrations.Success();
        game.Play(0.02);
        vibrations.Wrong();
        game.Play(0.04);
        vibrations.Delete();
        game.Play(1);

        setting.Value = false;
        vibrations.Collect();
        setting.Value = true;
        vibrations.LongTouch();
        game.Play(1);

        // Five requests yield three vibrations. The first three come 0.02 and 0.04 seconds apart;
        // the last two follow a second's rest with no time between them, the earlier one made
        // while the setting is off.
        Assert.Equal([HapticPreset.Selection, HapticPreset.RigidImpact, HapticPreset.Selection], game.Host.Haptics.Played);
    }
}
