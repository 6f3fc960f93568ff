using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Mastering;

/// <param name="Peak">The largest sample, in dB below full scale.</param>
/// <param name="Loudness">How loud the loudest moment seems, in LUFS.</param>
internal readonly record struct Levels(double Peak, double Loudness)
{
    // About as long as the ear sums sound up. Broadcasting's 400 ms would rate a tick as quieter than it seems.
    private const double WindowSeconds = 0.2;

    public static Levels Of(AudioClip clip)
    {
        var frames = clip.Samples.ToArray().Select(sample => (double)sample / short.MaxValue);
        return Of([.. Enumerable.Range(0, clip.Channels).Select(channel =>
            new Signal(clip.SampleRate, [.. frames.Where((_, index) => index % clip.Channels == channel)]))]);
    }

    public static Levels Of(Signal[] channels)
    {
        var peak = channels.Max(channel => channel.Peak);

        // A mean and not a sum, because a mono sound comes out of both speakers.
        var power = channels.Select(WeightedPower).Aggregate((sum, channel) => sum + channel) * (1.0 / channels.Length);
        return new Levels(20 * Math.Log10(peak), 10 * Math.Log10(LoudestWindow(power)) - 0.691);
    }

    // The K-weighting of ITU-R BS.1770: the ear favours treble and hardly counts rumble.
    private static Signal WeightedPower(Signal channel) =>
        channel.HighShelf(1682, gain: 1.585).HighPass(38, q: 0.5).Map((sample, _) => sample * sample);

    private static double LoudestWindow(Signal power)
    {
        var window = (int)(WindowSeconds * power.SampleRate);
        var samples = power.Samples;
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] - (i >= window ? samples[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return loudest / window;
    }
}
