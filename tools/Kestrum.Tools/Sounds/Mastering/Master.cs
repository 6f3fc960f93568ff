using Kestrum.Tools.Sounds.Synthesis;

namespace Kestrum.Tools.Sounds.Mastering;

/// <summary>Turns a mix into a finished clip: no offset, no click at either end, and the loudness asked for.</summary>
internal static class Master
{
    /// <summary>A loop may lose up to this much from its start to its end, so its first note should come later.</summary>
    public const double LoopLeadIn = 0.1;

    private const double RumbleHertz = 30;
    private const double Inaudible = 0.002;
    private const double PeakCeiling = -1;

    public static AudioClip Effect(string name, Mix mix, double loudness)
    {
        var signal = mix.Channels.Single().HighPass(RumbleHertz);
        var floor = signal.Peak * Inaudible;
        var lastHeard = Array.FindLastIndex(signal.Samples.ToArray(), sample => Math.Abs(sample) > floor);
        return ToClip(name, [signal.Damped(after: (double)lastHeard / signal.SampleRate, fade: 0.02)], loudness);
    }

    public static AudioClip Loop(string name, Mix mix, double seconds, double loudness)
    {
        Signal[] channels = [.. mix.Channels.Select(channel => Wrap(channel.HighPass(RumbleHertz), seconds))];

        // The very first pass starts out of silence, so the file starts where all channels are nearest to zero.
        var start = Enumerable.Range(0, (int)(LoopLeadIn * channels[0].SampleRate))
            .MinBy(frame => channels.Max(channel => Math.Abs(channel.Samples[frame])));
        return ToClip(name, [.. channels.Select(channel => Rotate(channel, start))], loudness);
    }

    // What rings on past the end is heard over the start, exactly as if the piece were played again.
    private static Signal Wrap(Signal signal, double seconds)
    {
        var loop = new double[(int)Math.Round(seconds * signal.SampleRate)];
        for (var i = 0; i < signal.Samples.Length; i++)
            loop[i % loop.Length] += signal.Samples[i];
        return new Signal(signal.SampleRate, loop);
    }

    private static Signal Rotate(Signal loop, int start) =>
        new(loop.SampleRate, [.. loop.Samples[start..], .. loop.Samples[..start]]);

    private static AudioClip ToClip(string name, Signal[] channels, double loudness)
    {
        var levels = Levels.Of(channels);
        var boost = loudness - levels.Loudness;
        if (levels.Peak + boost > PeakCeiling)
            throw new InvalidOperationException($"'{name}' would clip at {loudness} LUFS. Soften its attack or let it ring.");

        var scale = short.MaxValue * Math.Pow(10, boost / 20);
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(scale * channels[i % channels.Length].Samples[i / channels.Length]);
        return new AudioClip(name, channels[0].SampleRate, channels.Length, samples);
    }
}
