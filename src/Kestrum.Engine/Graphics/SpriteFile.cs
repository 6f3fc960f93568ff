using System.Buffers.Binary;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// A sprite as the build records it from the SVG that the artists draw: its measures, then its drawing as a Skia
/// picture. The game only plays such pictures back, so it parses no SVG and carries no SVG library while it runs.
/// </summary>
/// <remarks>
/// Eight bytes that mark the file and its version, eight little-endian floats (the width and the height, the pivot,
/// the four borders), the picture's length as a 32-bit integer, and then the picture.
/// </remarks>
public static class SpriteFile
{
    public const string Ending = ".sprite";

    private const int NumberCount = 8;
    private const int HeaderLength = 8 + (NumberCount * 4) + 4;

    /// <summary>A version of its own, so that a file left from an older build is refused rather than misread.</summary>
    private static ReadOnlySpan<byte> Mark => "KSPRITE1"u8;

    public static void Write(Stream stream, SpriteMeasures measures, SKPicture picture)
    {
        using var data = picture.Serialize();
        Span<byte> header = stackalloc byte[HeaderLength];
        Mark.CopyTo(header);
        float[] numbers = measures.Numbers;
        for (int i = 0; i < NumberCount; i++)
            BinaryPrimitives.WriteSingleLittleEndian(header[(Mark.Length + (i * 4))..], numbers[i]);
        BinaryPrimitives.WriteInt32LittleEndian(header[^4..], checked((int)data.Size));
        stream.Write(header);
        stream.Write(data.AsSpan());
    }

    /// <summary>Reads no more of the file than its measures, which layouts need long before the picture.</summary>
    /// <exception cref="InvalidDataException">It is no sprite file of this build's, or its measures make no sense.</exception>
    public static SpriteMeasures ReadMeasures(string path)
    {
        using var stream = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderLength];
        stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        return Measures(header, stream.Length);
    }

    /// <exception cref="InvalidDataException">The file is cut short, too long, or holds no picture that Skia can read.</exception>
    public static SKPicture ReadPicture(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        _ = Measures(bytes, bytes.Length);
        return SKPicture.Deserialize(bytes.AsSpan(HeaderLength))
            ?? throw new InvalidDataException("its picture cannot be read");
    }

    private static SpriteMeasures Measures(ReadOnlySpan<byte> header, long fileLength)
    {
        if (fileLength < HeaderLength || !header.StartsWith(Mark))
            throw new InvalidDataException("it is not a sprite file of this build; build the game again");

        long pictureLength = BinaryPrimitives.ReadInt32LittleEndian(header[(HeaderLength - 4)..HeaderLength]);
        if (pictureLength != fileLength - HeaderLength)
            throw new InvalidDataException($"it holds {fileLength - HeaderLength} bytes of picture where it says {pictureLength}");

        float[] numbers = new float[NumberCount];
        for (int i = 0; i < NumberCount; i++)
            numbers[i] = BinaryPrimitives.ReadSingleLittleEndian(header[(Mark.Length + (i * 4))..]);
        var measures = new SpriteMeasures(
            new Vector2(numbers[0], numbers[1]),
            new Vector2(numbers[2], numbers[3]),
            new Insets(numbers[4], numbers[5], numbers[6], numbers[7]));
        return numbers.All(float.IsFinite) && measures.Size is { X: > 0, Y: > 0 }
            ? measures
            : throw new InvalidDataException("its measures are no plain numbers, or its size is not above 0");
    }
}

/// <param name="Size">In SVG pixels.</param>
/// <param name="Pivot">In SVG pixels from the top left: the point that stands on a node.</param>
/// <param name="Border">Where it stretches in nine slices; none by default.</param>
public readonly record struct SpriteMeasures(Vector2 Size, Vector2 Pivot, Insets Border)
{
    internal float[] Numbers => [Size.X, Size.Y, Pivot.X, Pivot.Y, Border.Left, Border.Top, Border.Right, Border.Bottom];
}
