/*
 * Checks the game's sound files and the synthesis behind them. The clips named in SoundBook are
 * read once from the content folder beside the tests and measured for level, clean starts and
 * ends, smooth loops and equal loudness. The effects are also rendered afresh and compared with
 * the files, so a changed recipe needs its file written again.
 */
using Kestrum.Tools.Sounds;
using Kestrum.Tools.Sounds.Mastering;
using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tests.Tools;

public class SoundsTests
{
    private const int NearSilence = 64;

    private static readonly AudioClip[] Effects = [.. SoundBook.Effects.Select(Committed)];
    private static readonly AudioClip[] Loops = [.. SoundBook.Loops.Select(Committed)];

    [Fact]
    public void No_sound_clips_has_an_offset_or_starts_with_a_click() => Assert.All([.. Effects, .. Loops], clip =>
    {
        var samples = clip.Samples.ToArray();
        // The cast to int comes first because Math.Abs throws on the lowest short, -32768. The
        // upper bound is about 29,490.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1000, short.MaxValue * 0.9);
        Assert.InRange(samples.Average(sample => sample), -2, 2);
        Assert.All(samples[..clip.Channels], sample => Assert.InRange(sample, -NearSilence, NearSilence));
    });

    [Fact]
    public void Effects_end_in_silence() => Assert.All(Effects, clip => Assert.Equal(0, clip.Samples[^1]));

    [Fact]
    public void A_loop_is_as_smooth_across_its_seam_as_just_before_it() => Assert.All(Loops, clip =>
    {
        var (length, frame) = (clip.Samples.Length, clip.Channels);
        int At(int index) => clip.Samples[(index + length) % length];
        // How far a sample departs from a straight line through its neighbours in the same
        // channel: 10, 20, 30 gives 0, and 10, 20, 10 gives 20.
        int Bend(int index) => Math.Abs(At(index - frame) - 2 * At(index) + At(index + frame));

        // Stops one short of -frame, so that the last bend reads no further than the clip's last
        // sample. The range below takes the bends that reach across the seam.
        var before = Enumerable.Range(-1000, 1000 - frame).Max(Bend);
        Assert.InRange(Enumerable.Range(-frame, 2 * frame).Max(Bend), 0, before);
    });

    [Fact]
    public void The_effects_are_equally_loud()
    {
        var loudness = Effects.Select(clip => Levels.Of(clip).Loudness).ToArray();

        Assert.InRange(loudness.Max() - loudness.Min(), 0, 0.5);
    }

    [Fact]
    public void The_committed_effects_are_what_their_recipes_make() => Assert.All(SoundBook.Effects, sound =>
    {
        // The last digit of a sine differs between platforms.
        Assert.Equal(Committed(sound).Samples.ToArray(), sound.Render().Samples.ToArray(), (a, b) => Math.Abs(a - b) <= 1);
    });

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var synth = new Synth(8000, seed: 0);
        // The tone runs from 0.9 to 1.4 seconds, so 0.4 seconds of it must wrap round; without
        // that the loop's first samples would be silent.
        var mix = synth.Mono().At(0.9, synth.Tone(0.5, _ => 440, 1));

        var loop = Master.Loop("loop", mix, seconds: 1, loudness: -20);

        Assert.Equal(1, loop.Seconds);
        Assert.Contains(loop.Samples[..100].ToArray(), sample => sample > 1000);
    }

    private static AudioClip Committed(Sound sound) => WaveFile.Read(
        sound.Name, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "audio", sound.Name + ".wav")));
}
