namespace Kestrum.Engine.Audio;

/// <summary>A recorded sound: 16-bit samples, the channels interleaved.</summary>
public sealed class AudioClip(string name, int sampleRate, int channels, short[] samples)
{
    public string Name => name;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public ReadOnlySpan<short> Samples => samples;

    public double Seconds => (double)samples.Length / channels / sampleRate;

    /// <summary>The clip at a path under the content's audio folder, without the ending.</summary>
    public static AudioClip Named(string name) => Run.Current.Content.Clips.Get(name);

    public override string ToString() => name;
}
