namespace Kestrum.Engine.Storage;

/// <summary>The file operations that everything in the data folder is built from.</summary>
internal static class Files
{
    /// <summary>Whether the file system said no, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Null only for a file that is not there. <see cref="File.Exists"/> also denies one it cannot look at.</summary>
    public static byte[]? ReadIfPresent(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Puts the bytes on the disk itself, under a temporary name beside <paramref name="path"/>.</summary>
    /// <returns>The temporary name, for the caller to rename.</returns>
    public static string WriteDraft(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return draft;
    }

    /// <summary>"stem.ext", "stem-2.ext", "stem-3.ext" and so on without end.</summary>
    public static IEnumerable<string> NumberedNames(string stem, string extension)
    {
        yield return stem + extension;
        for (var number = 2; ; number++)
            yield return $"{stem}-{number}{extension}";
    }
}
