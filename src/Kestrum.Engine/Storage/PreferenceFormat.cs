using System.Runtime.InteropServices;
using System.Security.Cryptography;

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

        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>Null unless the bytes are exactly as <see cref="Encode"/> made them.</summary>
    public static Dictionary<string, PreferenceValue>? Decode(byte[] bytes)
    {
        var end = bytes.Length - SHA256.HashSizeInBytes;
        if (end < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
            return null;

        if (!bytes.AsSpan(end).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, end))))
            return null;

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, end - Signature.Length));
        var values = new Dictionary<string, PreferenceValue>();
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var key = ReadText(reader);
            var kind = (PreferenceKind)reader.ReadByte();
            values[key] = kind == PreferenceKind.String ? new(kind, Text: ReadText(reader)) : new(kind, reader.ReadInt32());
        }

        return values;
    }

    // Raw UTF-16, because an encoder would replace half a surrogate pair.
    private static void WriteText(BinaryWriter writer, string text)
    {
        writer.Write(text.Length);
        writer.Write(MemoryMarshal.AsBytes(text.AsSpan()));
    }

    private static string ReadText(BinaryReader reader) =>
        new(MemoryMarshal.Cast<byte, char>(reader.ReadBytes(reader.ReadInt32() * sizeof(char))));
}
