/*
 * Ties each recipe to a seeded synth and to its mastering. Building the lists renders nothing: a
 * Sound holds a closure, and synthesis starts when Render is called. Effects go through
 * Master.Effect and share one sample rate and loudness, while loops go through Master.Loop and
 * bring their own.
 */
using Kestrum.Tools.Sounds.Effects;
using Kestrum.Tools.Sounds.Mastering;
using Kestrum.Tools.Sounds.Music;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds;

/// <summary>Every sound of the game, by file name. Whatever has a pitch is in F major, so any two may sound together.</summary>
internal static class SoundBook
{
    private const int EffectSampleRate = 44_100;
    /// <summary>
    /// In LUFS. Mastering throws if reaching this would lift a sound's peak above -1 dBFS, so
    /// raising it can make a recipe fail.
    /// </summary>
    private const double EffectLoudness = -20;

    public static IReadOnlyList<Sound> Effects { get; } =
    [
        Effect("button-touch", InterfaceSounds.ButtonTouch),
        Effect("button-wrong", InterfaceSounds.ButtonWrong),
        Effect("income-cash", InterfaceSounds.IncomeCash),
        Effect("income-research", InterfaceSounds.IncomeResearch),
        Effect("reward", InterfaceSounds.Reward),
        Effect("reward-big", InterfaceSounds.RewardBig),
        Effect("reward-light", InterfaceSounds.RewardLight),
        Effect("wrong", WorldSounds.Wrong),
        Effect("build-1", synth => WorldSounds.Build(synth, "C5", "F5")),
        Effect("build-2", synth => WorldSounds.Build(synth, "D5", "G5")),
        Effect("build-3", synth => WorldSounds.Build(synth, "F5", "A5")),
        Effect("cool-by-hand", WorldSounds.CoolByHand),
        Effect("city-level-up", WorldSounds.CityLevelUp),
        Effect("island-unlocked", WorldSounds.IslandUnlocked),
        Effect("demolish", WorldSounds.Demolish),
        Effect("tile-tap-1", synth => WorldSounds.TileTap(synth, "F4")),
        Effect("tile-tap-2", synth => WorldSounds.TileTap(synth, "G4")),
        Effect("tile-tap-3", synth => WorldSounds.TileTap(synth, "A4")),
        Effect("mirel-tap", MirelSounds.Tap),
        Effect("mirel-feed", MirelSounds.Feed),
        Effect("mirel-happy", MirelSounds.Happy),
        Effect("mirel-level", MirelSounds.Level),
    ];

    /// <summary>
    /// The seconds given here set the loop point, so they must match the piece: 26 s at 22,050 Hz
    /// gives 573,300 frames, however long the mix itself is.
    /// </summary>
    public static IReadOnlyList<Sound> Loops { get; } =
    [
        Loop("music", sampleRate: 32_000, IslandTheme.Seconds, loudness: -22, IslandTheme.Play),
        Loop("ambience", sampleRate: 22_050, Sea.Seconds, loudness: -30, Sea.Play),
    ];

    /// <summary>
    /// The synth is made inside the closure, so each render starts again from the same seed. The
    /// recipe must return a mono mix, because Master.Effect takes its single channel.
    /// </summary>
    private static Sound Effect(string name, Func<Synth, Mix> recipe) =>
        new(name, () => Master.Effect(name, recipe(new Synth(EffectSampleRate, Seed(name))), EffectLoudness));

    private static Sound Loop(string name, int sampleRate, double seconds, double loudness, Func<Synth, Mix> recipe) =>
        new(name, () => Master.Loop(name, recipe(new Synth(sampleRate, Seed(name))), seconds, loudness));

    // A seed per sound, so editing one leaves the other files untouched. GetHashCode would differ from run to run.
    private static int Seed(string name) => name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter));
}
