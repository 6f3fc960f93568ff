using System.Text.Json;
using Kestrum.Engine.Storage;

namespace Kestrum.Engine.Assets;

/// <summary>The files of one kind in the content, each read once, when it is first asked for.</summary>
public sealed class ContentShelf<T>
    where T : class
{
    private readonly SortedDictionary<string, (ContentFile File, Lazy<T> Item)> items = new(StringComparer.Ordinal);
    private readonly string folder;
    private readonly string ending;

    /// <param name="flat">Names leave out the subfolder, so that files can be moved about freely.</param>
    /// <param name="sameAs">A shelf whose item is taken instead of reading a file of the same name and the same bytes.</param>
    internal ContentShelf(string root, string folder, string ending, Func<ContentFile, T> read, bool flat = false,
        ContentShelf<T>? sameAs = null)
    {
        (this.folder, this.ending) = (folder, ending);
        string directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return;

        foreach (string fullPath in Directory.EnumerateFiles(directory, "*" + ending, SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(directory, fullPath).Replace('\\', '/');
            string name = (flat ? Path.GetFileName(relative) : relative)[..^ending.Length];
            var file = new ContentFile(name, $"{folder}/{relative}", fullPath);
            if (!items.TryAdd(name, (file, new Lazy<T>(() => sameAs?.ItemLike(file) ?? Read(file, read)))))
                throw new ContentException(file.Path, "", $"{items[name].File.Path} has the same name");
        }
    }

    /// <summary>In ordinal order.</summary>
    public IEnumerable<string> Names => items.Keys;

    public T? Find(string name) => items.TryGetValue(name, out var entry) ? entry.Item.Value : null;

    public T Get(string name) => Find(name) ?? throw new ContentException(PathOf(name), "", "the file is missing");

    public string PathOf(string name) => items.TryGetValue(name, out var entry) ? entry.File.Path : $"{folder}/{name}{ending}";

    /// <summary>Its item for a file of the same name and the same bytes, if it has one.</summary>
    private T? ItemLike(ContentFile file) =>
        items.TryGetValue(file.Name, out var entry) && HaveSameBytes(entry.File.FullPath, file.FullPath) ? entry.Item.Value : null;

    private static bool HaveSameBytes(string one, string other)
    {
        try
        {
            return new FileInfo(one).Length == new FileInfo(other).Length
                && File.ReadAllBytes(one).AsSpan().SequenceEqual(File.ReadAllBytes(other));
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return false;
        }
    }

    private static T Read(ContentFile file, Func<ContentFile, T> read)
    {
        try
        {
            return read(file);
        }
        catch (JsonException error)
        {
            string where = error.LineNumber is { } line ? $"line {line + 1}" : "";
            throw new ContentException(
                file.Path, where, error.Message.Split([" Path:", " LineNumber:"], StringSplitOptions.None)[0]);
        }
        catch (Exception error) when (Files.IsFailure(error) || error is InvalidDataException)
        {
            throw new ContentException(file.Path, "", error.Message);
        }
    }
}
