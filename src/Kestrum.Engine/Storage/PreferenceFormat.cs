/*
 * Turns a dictionary of preferences into one sealed byte array and back. Encode writes the
 * signature, each entry as key, kind byte and payload, and then the hash of all that. Decode
 * checks the signature and the hash before it looks at an entry, then lets TryReadEntry cut
 * entries off the front of a span that the smaller readers advance by reference. Whatever does not
 * fit gives null, not a partial dictionary, so a change to the layout must be made on both sides.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kestrum.Engine.Storage;

/// <summary>The bytes of the preferences' file: a signature, the entries, and a SHA-256 of all that.</summary>
internal static class PreferenceFormat
{
    private static ReadOnlySpan<byte> Signature => "KESTRUM PREFS 1\n"u8;

    public static byte[] Encode(Dictionary<string, PreferenceValue> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        foreach (var (key, value) in values)
        {
            WriteText(writer, key);
            writer.Write((byte)value.Kind);
            if (value.Kind == PreferenceKind.String)
                WriteText(writer, value.Text);
            else
                writer.Write(value.Bits);
        }

        // The hash is computed before Write appends it, so it covers everything but itself.
        // GetBuffer may be longer than what was written, hence the slice.
        writer.Write(Sha256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Null unless the bytes are exactly as <see cref="Encode"/> made them.</summary>
    public static Dictionary<string, PreferenceValue>? Decode(byte[] bytes)
    {
        // Negative for input shorter than a hash, which the next check catches before anything is
        // sliced. An empty dictionary takes 16 + 32 = 48 bytes, the least that passes.
        var end = bytes.Length - Sha256.HashSizeInBytes;
        if (end < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
            return null;

        if (!bytes.AsSpan(end).SequenceEqual(Sha256.HashData(bytes.AsSpan(0, end))))
            return null;

        // A right seal proves only that the bytes are as they were sealed, so every length and kind is still checked.
        ReadOnlySpan<byte> entries = bytes.AsSpan(Signature.Length, end - Signature.Length);
        var values = new Dictionary<string, PreferenceValue>();
        while (!entries.IsEmpty)
        {
            // TryAdd refuses a key that comes twice, which a dictionary could not have produced.
            if (!TryReadEntry(ref entries, out var key, out var value) || !values.TryAdd(key, value))
                return null;
        }

        return values;
    }

    private static bool TryReadEntry(ref ReadOnlySpan<byte> bytes, out string key, out PreferenceValue value)
    {
        value = default;
        if (!TryReadText(ref bytes, out key) || bytes.IsEmpty)
            return false;

        var kind = (PreferenceKind)bytes[0];
        bytes = bytes[1..];
        switch (kind)
        {
            case PreferenceKind.String when TryReadText(ref bytes, out var text):
                value = new(kind, Text: text);
                return true;
            // Both kinds take four bytes; a float stays as its bits. A kind without a case, or a
            // payload cut short, falls to the default.
            case PreferenceKind.Int or PreferenceKind.Float when TryReadInt(ref bytes, out var bits):
                value = new(kind, bits);
                return true;
            default:
                return false;
        }
    }

    // Raw UTF-16, because an encoder would replace half a surrogate pair.
    private static void WriteText(BinaryWriter writer, string text)
    {
        writer.Write(text.Length);
        writer.Write(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    private static bool TryReadText(ref ReadOnlySpan<byte> bytes, out string text)
    {
        text = "";
        // Dividing the bytes that are left, not doubling the length, avoids overflow:
        // 1,500,000,000 characters doubled would not fit an int.
        if (!TryReadInt(ref bytes, out var length) || length < 0 || length > bytes.Length / sizeof(char))
            return false;

        text = new(MemoryMarshal.Cast<byte, char>(bytes[..(length * sizeof(char))]));
        bytes = bytes[(length * sizeof(char))..];
        return true;
    }

    private static bool TryReadInt(ref ReadOnlySpan<byte> bytes, out int number)
    {
        var isThere = BinaryPrimitives.TryReadInt32LittleEndian(bytes, out number);
        bytes = isThere ? bytes[sizeof(int)..] : bytes;
        return isThere;
    }
}
