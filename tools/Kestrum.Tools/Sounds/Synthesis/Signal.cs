namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>One channel of sound, at full scale between -1 and 1. Every operation returns a new signal.</summary>
internal sealed class Signal(int sampleRate, double[] samples)
{
    public int SampleRate => sampleRate;

    public ReadOnlySpan<double> Samples => samples;

    public double Seconds => (double)samples.Length / sampleRate;

    public double Peak => samples.Max(Math.Abs);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal operator *(Signal signal, Curve level) => signal.Map((sample, seconds) => sample * level(seconds));

    public static Signal operator +(Signal first, Signal second)
    {
        var sum = new double[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.AddTo(sum);
        second.AddTo(sum);
        return new Signal(first.SampleRate, sum);
    }

    /// <summary>Visits the samples in order, each with its time in seconds.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new double[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (double)i / sampleRate);
        return new Signal(sampleRate, changed);
    }

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public Signal Lasting(double seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, (int)Math.Round(seconds * sampleRate));
        return new Signal(sampleRate, resized);
    }

    /// <summary>Gives a steady sound the level of something struck, dying away over its whole length.</summary>
    public Signal Struck(double attack)
    {
        var ring = Seconds;
        Curve level = time => Curves.Ease(time / attack) * Math.Exp(-7 * time / ring) * Curves.Ease(10 * (1 - time / ring));
        return this * level;
    }

    /// <summary>Stops the sound as a hand stops a string.</summary>
    public Signal Damped(double after, double fade) => Lasting(after + fade) * Curves.Through((after, 1), (after + fade, 0));

    public void AddTo(Span<double> target, double gain = 1)
    {
        for (var i = 0; i < samples.Length; i++)
            target[i] += samples[i] * gain;
    }
}
