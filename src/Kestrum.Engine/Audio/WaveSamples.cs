using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Kestrum.Engine.Storage;

namespace Kestrum.Engine.Audio;

/// <summary>The samples of a WAV file, where they lie in it.</summary>
/// <param name="Start">The byte at which the first sample begins.</param>
/// <param name="Length">The samples of all channels together.</param>
internal sealed record WaveSamples(string Path, long Start, int Length)
{
    /// <summary>Fills the buffer from a position; each piece opens the file anew, so nothing is held open.</summary>
    public ReadOnlySpan<short> Read(int position, Span<short> buffer)
    {
        try
        {
            using var handle = File.OpenHandle(Path);
            var bytes = MemoryMarshal.AsBytes(buffer);
            int read = RandomAccess.Read(handle, bytes, Start + (long)position * sizeof(short));
            var samples = buffer[..(read / sizeof(short))];
            if (!BitConverter.IsLittleEndian)
                BinaryPrimitives.ReverseEndianness(samples, samples);
            return samples;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return [];
        }
    }

    public short[] ReadAll()
    {
        var all = new short[Length];
        return Read(0, all).Length == Length ? all : throw new InvalidDataException($"{Path} could not be read whole.");
    }
}
