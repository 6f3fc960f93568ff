namespace Kestrum.Engine.Storage;

/// <summary>The file operations that everything in the data folder is built from.</summary>
internal static class Files
{
    /// <summary>Whether the file system said no, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Far beyond any file of the game's, and short enough to be read in a moment.</summary>
    public const long LongestFile = 256L * 1024 * 1024;

    /// <summary>
    /// Null only for a file that is not there. <see cref="File.Exists"/> also denies one it cannot look at. A file of no
    /// length or of more than <see cref="LongestFile"/> gives no bytes, as it holds nothing of the game's: so does a pipe
    /// or a device in its place, which tells no length, and whose reading would wait for a writer or never end.
    /// </summary>
    public static byte[]? ReadIfPresent(string path)
    {
        try
        {
            // A link tells the length of the name it points to, so it is what lies at the end of it that is measured.
            var file = new FileInfo(path);
            if (file.LinkTarget is not null)
                file = (FileInfo)file.ResolveLinkTarget(returnFinalTarget: true)!;

            if (file.Exists && file.Length is 0 or > LongestFile)
                return [];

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
