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

    /// <summary>
    /// Files longer than this, the music and the sea's ambience, stay where they are and are read as they play. The
    /// effects are held, to start at once.
    /// </summary>
    public const int LongestHeld = 1024 * 1024;

    /// <summary>The bytes at the start of a file that is not held, within which its samples must begin.</summary>
    private const int LongestHead = 64 * 1024;

    /// <exception cref="InvalidDataException">The file is malformed, cut short or in another format.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> bytes)
    {
        var (sampleRate, channels, start, length) = Layout(name, bytes, bytes.Length);
        var data = bytes.Slice(start, length);
        var samples = new short[data.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(i * sizeof(short))..]);
        return new AudioClip(name, sampleRate, channels, samples);
    }

    /// <summary>Reads a file, holding its samples only if it is short.</summary>
    /// <exception cref="InvalidDataException">The file is malformed, cut short or in another format.</exception>
    /// <exception cref="IOException">It cannot be read.</exception>
    public static AudioClip Open(string name, string path)
    {
        using var handle = File.OpenHandle(path);
        long fileLength = RandomAccess.GetLength(handle);
        var head = new byte[Math.Min(fileLength, fileLength <= LongestHeld ? LongestHeld : LongestHead)];
        if (RandomAccess.Read(handle, head, 0) < head.Length)
            throw Invalid(name, "is cut short");
        if (head.Length == fileLength)
            return Read(name, head);

        var (sampleRate, channels, start, length) = Layout(name, head, fileLength);
        return new AudioClip(name, sampleRate, channels, new WaveSamples(path, start, length / sizeof(short)));
    }

    /// <summary>The format, and where the samples lie, from the start of a file of a given length.</summary>
    private static (int SampleRate, int Channels, int Start, int Length) Layout(string name, ReadOnlySpan<byte> head, long fileLength)
    {
        if (head.Length < FileHeaderSize || !head.StartsWith("RIFF"u8) || !head[8..].StartsWith("WAVE"u8))
            throw Invalid(name, "is not a WAV file");

        long riffEnd = ChunkHeaderSize + ChunkSize(name, head, fileLength);
        var format = FindChunk(name, head, riffEnd, "fmt "u8, "format");
        var (sampleRate, channels) = ReadFormat(name, head[format.Start..][..(int)Math.Min(format.Length, head.Length - format.Start)]);
        var data = FindChunk(name, head, riffEnd, "data"u8, "data");
        if (data.Length % (channels * sizeof(short)) != 0)
            throw Invalid(name, "ends in the middle of a sample");
        return data.Length <= int.MaxValue ? (sampleRate, channels, data.Start, (int)data.Length) : throw Invalid(name, "is too long");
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

    /// <summary>A chunk of the RIFF body, whose header must lie within the head, and whose body within the file.</summary>
    /// <returns>Its body's place and length; the bytes of the body that the head holds may be fewer.</returns>
    private static (int Start, long Length) FindChunk(string name, ReadOnlySpan<byte> head, long riffEnd,
        ReadOnlySpan<byte> id, string what)
    {
        for (long offset = FileHeaderSize; offset < riffEnd;)
        {
            if (offset + ChunkHeaderSize > head.Length)
                throw Invalid(name, offset + ChunkHeaderSize > riffEnd ? "is cut short" : $"has no {what} chunk near its start");

            var chunk = head[(int)offset..];
            long size = ChunkSize(name, chunk, riffEnd - offset);
            if (chunk.StartsWith(id))
                return ((int)offset + ChunkHeaderSize, size);

            // A chunk of odd size is followed by a byte of padding that its size leaves out.
            offset += ChunkHeaderSize + size + size % 2;
        }

        throw Invalid(name, $"has no {what} chunk");
    }

    /// <summary>The size that a chunk's header gives, which must fit in the bytes that are left.</summary>
    private static long ChunkSize(string name, ReadOnlySpan<byte> chunk, long bytesLeft)
    {
        if (chunk.Length < ChunkHeaderSize || bytesLeft < ChunkHeaderSize)
            throw Invalid(name, "is cut short");

        uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
        return size <= bytesLeft - ChunkHeaderSize ? size : throw Invalid(name, "is cut short");
    }

    private static InvalidDataException Invalid(string name, string fault) => new($"The sound '{name}' {fault}.");
}
