namespace Kestrum.Engine.Audio;

/// <summary>
/// A recorded sound: 16-bit samples, the channels interleaved. A long one, such as the music, stays in its file and is
/// read piece by piece as it plays, so that its megabytes are never held in memory.
/// </summary>
public sealed class AudioClip
{
    private readonly short[]? samples;
    private readonly WaveSamples? file;

    public AudioClip(string name, int sampleRate, int channels, short[] samples)
    {
        (Name, SampleRate, Channels, Length) = (name, sampleRate, channels, samples.Length);
        this.samples = samples;
    }

    internal AudioClip(string name, int sampleRate, int channels, WaveSamples file)
    {
        (Name, SampleRate, Channels, Length) = (name, sampleRate, channels, file.Length);
        this.file = file;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The samples of all channels together.</summary>
    public int Length { get; }

    /// <summary>All of them at once, which for a clip that stays in its file means reading the whole of it.</summary>
    public ReadOnlySpan<short> Samples => samples ?? file!.ReadAll();

    public double Seconds => (double)Length / Channels / SampleRate;

    /// <summary>Whether it is read from its file as it plays.</summary>
    public bool IsStreamed => file != null;

    /// <summary>The clip at a path under the content's audio folder, without the ending.</summary>
    public static AudioClip Named(string name) => Run.Current.Content.Clips.Get(name);

    /// <summary>
    /// The samples from a position on, as many as the buffer holds: a slice of the clip's own, or read into the buffer.
    /// Empty at the end, and where the file can no longer be read.
    /// </summary>
    public ReadOnlySpan<short> Piece(int position, Span<short> buffer)
    {
        int count = Math.Min(buffer.Length, Length - position);
        return samples != null ? samples.AsSpan(position, count) : file!.Read(position, buffer[..count]);
    }

    public override string ToString() => Name;
}
