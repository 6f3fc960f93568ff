using System.Text.Json;

namespace Kestrum.Engine.Assets;

/// <summary>The game's art, sounds, fonts, maps, texts and asset files. Nothing in it changes, so runs may share one.</summary>
public sealed class ContentFolder
{
    /// <summary>
    /// A name given twice in one object is refused by <see cref="RepeatedName"/>: the reader's own check seeds
    /// its hashing from the system's cryptography library, which would then lie 5 MB resident for the game's life.
    /// </summary>
    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <param name="sameAs">
    /// Another folder whose files, where this one has them unchanged, are not read again but taken from it as it has
    /// read them, such as the shipped content beside a copy that a few files were changed in.
    /// </param>
    public ContentFolder(string root, ContentFolder? sameAs = null)
    {
        if (!Directory.Exists(root))
            throw new ContentException(root, "", "the content folder is missing");

        Sprites = new(root, "art", SpriteFile.Ending, file => new Sprite(file, Drawings), sameAs: sameAs?.Sprites);
        Clips = new(root, "audio", ".wav", file => WaveFile.Open(file.Name, file.FullPath), sameAs: sameAs?.Clips);
        Fonts = new(root, "fonts", ".ttf", file => new Font(file), sameAs: sameAs?.Fonts);
        Maps = new(root, "maps", ".txt", file => new TextMap(file.Path, File.ReadLines(file.FullPath)), sameAs: sameAs?.Maps);
        Languages = new(root, "locales", ".json", file => new Language(file, ReadJson(file).RootElement), sameAs: sameAs?.Languages);
        AssetFiles = new(root, "assets", ".json", ReadJson, flat: true, sameAs: sameAs?.AssetFiles);
    }

    /// <summary>Where the build puts the content: beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content");

    public ContentShelf<Sprite> Sprites { get; }

    /// <summary>The drawings that its sprites hold, counted by the frames of the runs that play it.</summary>
    internal SpriteDrawings Drawings { get; } = new();

    public ContentShelf<AudioClip> Clips { get; }

    public ContentShelf<Font> Fonts { get; }

    public ContentShelf<TextMap> Maps { get; }

    /// <summary>By language code.</summary>
    public ContentShelf<Language> Languages { get; }

    public ContentShelf<JsonDocument> AssetFiles { get; }

    /// <summary>
    /// Reads every file now instead of when it is first needed, and says what is wrong with them. It may be called
    /// from any thread, so a host can do it while the loading screen is up. The drawings of the sprites that the game
    /// then does not draw are let go of again after some seconds.
    /// </summary>
    /// <param name="firstArt">
    /// Folders under the art whose sprites are wanted soonest, the soonest first. Sprites are read one at a time, so
    /// the first frames find theirs ready only if these come before the rest.
    /// </param>
    /// <param name="beforeTheRest">
    /// Called once the first art is read. The rest of the art is read after it returns true, and left to be read when
    /// it is first needed when it returns false.
    /// </param>
    public List<ContentProblem> ReadEverything(IReadOnlyCollection<string>? firstArt = null, Func<bool>? beforeTheRest = null)
    {
        var problems = new List<ContentProblem>();
        Read(Fonts);
        Read(Languages);
        Read(AssetFiles);
        Read(Maps);
        Read(Clips);
        var first = (firstArt ?? []).SelectMany(folder => Sprites.Names.Where(name => IsIn(folder, name))).Distinct().ToList();
        Read(Sprites, first, sprite => sprite.Prepare());
        if (beforeTheRest?.Invoke() != false)
            Read(Sprites, Sprites.Names.Except(first), sprite => sprite.Prepare());
        return problems;

        void Read<T>(ContentShelf<T> shelf, IEnumerable<string>? names = null, Action<T>? finish = null)
            where T : class
        {
            foreach (string name in names ?? shelf.Names)
            {
                try
                {
                    var item = shelf.Get(name);
                    finish?.Invoke(item);
                }
                catch (ContentException error)
                {
                    problems.AddRange(error.Problems);
                }
            }
        }
    }

    private static bool IsIn(string folder, string name) =>
        name.Length > folder.Length && name[folder.Length] == '/' && name.StartsWith(folder, StringComparison.Ordinal);

    private static JsonDocument ReadJson(ContentFile file)
    {
        var document = JsonDocument.Parse(File.ReadAllText(file.FullPath), JsonOptions);
        if (RepeatedName(document.RootElement) is { } field)
            throw new ContentException(file.Path, field, "is given twice in one object");
        return document;
    }

    /// <summary>A reader would take the last of them, and quietly drop what the first one says.</summary>
    /// <returns>The path to the first name given twice in one object, as <c>stalls[0].odds</c>.</returns>
    private static string? RepeatedName(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            int index = 0;
            foreach (var item in element.EnumerateArray())
            {
                if (RepeatedName(item) is { } inside)
                    return Joined($"[{index}]", inside);
                index++;
            }
        }

        if (element.ValueKind != JsonValueKind.Object)
            return null;

        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (!names.Add(property.Name))
                return property.Name;
            if (RepeatedName(property.Value) is { } inside)
                return Joined(property.Name, inside);
        }

        return null;

        static string Joined(string outer, string inner) => inner.StartsWith('[') ? outer + inner : $"{outer}.{inner}";
    }
}
