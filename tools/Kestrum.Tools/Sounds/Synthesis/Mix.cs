using System.Runtime.InteropServices;

namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>A timeline that signals are laid on. It grows to hold them.</summary>
internal sealed class Mix(int sampleRate, int channelCount)
{
    private readonly List<double>[] channels = [.. Enumerable.Range(0, channelCount).Select(_ => new List<double>())];

    public Signal[] Channels => [.. channels.Select(channel => new Signal(sampleRate, [.. channel]))];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Mix At(double seconds, Signal signal, double pan = 0)
    {
        var start = (int)Math.Round(seconds * sampleRate);
        for (var channel = 0; channel < channelCount; channel++)
        {
            var side = channel == 0 ? -pan : pan;
            Add(channel, start, signal, gain: Math.Sqrt(1 + side));
        }

        return this;
    }

    /// <summary>Puts all that has been laid down so far in a room.</summary>
    public Mix InRoom(double ring, double level)
    {
        // Each ear gets a slightly different room, which is what makes it sound wide.
        foreach (var (channel, dry) in Channels.Index())
            Add(channel, start: 0, dry.Reflections(ring, size: 1 + 0.07 * channel), level);
        return this;
    }

    private void Add(int channel, int start, Signal signal, double gain)
    {
        var samples = channels[channel];
        samples.AddRange(Enumerable.Repeat(0.0, Math.Max(0, start + signal.Samples.Length - samples.Count)));
        signal.AddTo(CollectionsMarshal.AsSpan(samples)[start..], gain);
    }
}
