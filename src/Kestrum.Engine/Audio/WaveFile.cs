using System.Buffers.Binary;

namespace Kestrum.Engine.Audio;

/// <summary>Reads and writes WAV files: uncompressed 16-bit samples, mono or stereo.</summary>
public static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const short Uncompressed = 1;
    private const short BitsPerSample = 16;

    /// <exception cref="InvalidDataException">The file is malformed, cut short or in another format.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < FileHeaderSize || !bytes.StartsWith("RIFF"u8) || !bytes[8..].StartsWith("WAVE"u8))
            throw Invalid(name, "is not a WAV file");

        var chunks = ChunkBody(name, bytes);
        var (sampleRate, channels) = ReadFormat(name, FindChunk(name, chunks, "fmt "u8, "format"));
        var data = FindChunk(name, chunks, "data"u8, "data");
        if (data.Length % (channels * sizeof(short)) != 0)
            throw Invalid(name, "ends in the middle of a sample");

        var samples = new short[data.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * sizeof(short))..]);
        return new AudioClip(name, sampleRate, channels, samples);
    }

    public static byte[] Write(AudioClip clip)
    {
        var dataSize = clip.Samples.Length * sizeof(short);
        var frameSize = clip.Channels * sizeof(short);
        var bytes = new byte[FileHeaderSize + ChunkHeaderSize + FormatSize + ChunkHeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));

        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - ChunkHeaderSize);
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);

        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in clip.Samples)
            writer.Write(sample);
        return bytes;
    }

    private static (int SampleRate, int Channels) ReadFormat(string name, ReadOnlySpan<byte> format)
    {
        if (format.Length < FormatSize)
            throw Invalid(name, "has an incomplete format chunk");

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);

        if (encoding != Uncompressed || bits != BitsPerSample)
            throw Invalid(name, "is not 16-bit PCM");
        if (channels is not (1 or 2))
            throw Invalid(name, "is neither mono nor stereo");
        if (sampleRate <= 0)
            throw Invalid(name, "has no valid sample rate");
        return (sampleRate, channels);
    }

    private static ReadOnlySpan<byte> FindChunk(string name, ReadOnlySpan<byte> riff, ReadOnlySpan<byte> id, string what)
    {
        for (var offset = "WAVE"u8.Length; offset < riff.Length;)
        {
            var body = ChunkBody(name, riff[offset..]);
            if (riff[offset..].StartsWith(id))
                return body;

            // A chunk of odd size is followed by a byte of padding that its size leaves out.
            offset += ChunkHeaderSize + body.Length + body.Length % 2;
        }

        throw Invalid(name, $"has no {what} chunk");
    }

    private static ReadOnlySpan<byte> ChunkBody(string name, ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < ChunkHeaderSize)
            throw Invalid(name, "is cut short");

        var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        var rest = chunk[ChunkHeaderSize..];
        return size <= rest.Length ? rest[..(int)size] : throw Invalid(name, "is cut short");
    }

    private static InvalidDataException Invalid(string name, string fault) => new($"The sound '{name}' {fault}.");
}
