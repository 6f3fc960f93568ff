namespace Brenvik;

/// <summary>Kept for sending a player's save along with a report; for now it only names the report. Nothing calls it.</summary>
public static class SendSaveToTelemetry
{
    /// <returns>A new random identifier, a version-4 UUID in its hyphenated lower-case form. Nothing is sent.</returns>
    public static string Send()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Chance.Whole(0, 256);

        // Big-endian, as the text is written: the version in the high nibble of byte 6, the variant in byte 8.
        bytes[6] = (byte)((bytes[6] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes, bigEndian: true).ToString("D");
    }
}
