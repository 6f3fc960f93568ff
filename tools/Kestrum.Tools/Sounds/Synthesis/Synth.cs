namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>The oscillators that every instrument is made of, and the one source of chance for a sound.</summary>
internal sealed class Synth(int sampleRate, int seed)
{
    private readonly Random random = new(seed);

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public Mix Mono() => new(sampleRate, channelCount: 1);

    public Mix Stereo() => new(sampleRate, channelCount: 2);

    public Signal Noise(double seconds) => Silence(seconds).Map((_, _) => Between(-1, 1));

    /// <summary>A tone that follows a curve, with the levels of its harmonics from the fundamental up.</summary>
    public Signal Tone(double seconds, Curve hertz, params double[] harmonics)
    {
        var phase = 0.0;
        return Silence(seconds).Map((_, time) =>
        {
            var frequency = hertz(time);
            var sum = 0.0;

            // Anything above half the sample rate would fold back as an unrelated whistle.
            for (var n = 1; n <= harmonics.Length && n * frequency < sampleRate * 0.45; n++)
                sum += harmonics[n - 1] * Math.Sin(n * phase);

            phase += Math.Tau * frequency / sampleRate;
            return sum;
        });
    }

    /// <summary>A struck or plucked body, whose modes die away each at its own pace.</summary>
    public Signal Strike(Pitch pitch, double attack, double ring, params IEnumerable<Mode> modes) => modes
        .Select(mode => Tone(ring * mode.Ring, _ => pitch.Hertz * mode.Ratio, mode.Level).Struck(attack))
        .Aggregate((sum, mode) => sum + mode);

    private Signal Silence(double seconds) => new(sampleRate, new double[(int)Math.Round(seconds * sampleRate)]);
}
