using System.Text.Json;

namespace Kestrum.Engine.Assets;

/// <summary>The game's art, sounds, fonts, maps, texts and asset files. Nothing in it changes, so runs may share one.</summary>
public sealed class ContentFolder
{
    private static readonly JsonDocumentOptions JsonOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public ContentFolder(string root)
    {
        if (!Directory.Exists(root))
            throw new ContentException(root, "", "the content folder is missing");

        Sprites = new(root, "art", ".svg", file => new Sprite(file));
        Clips = new(root, "audio", ".wav", file => WaveFile.Read(file.Name, File.ReadAllBytes(file.FullPath)));
        Fonts = new(root, "fonts", ".ttf", file => new Font(file));
        Maps = new(root, "maps", ".txt", file => new TextMap(file.Path, File.ReadLines(file.FullPath)));
        Languages = new(root, "locales", ".json", file => new Language(file, ReadJson(file).RootElement));
        AssetFiles = new(root, "assets", ".json", ReadJson, flat: true);
    }

    /// <summary>Where the build puts the content: beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content");

    public ContentShelf<Sprite> Sprites { get; }

    public ContentShelf<AudioClip> Clips { get; }

    public ContentShelf<Font> Fonts { get; }

    public ContentShelf<TextMap> Maps { get; }

    /// <summary>By language code.</summary>
    public ContentShelf<Language> Languages { get; }

    public ContentShelf<JsonDocument> AssetFiles { get; }

    /// <summary>
    /// Reads every file now instead of when it is first needed, and says what is wrong with them. It may be called
    /// from any thread, so a host can do it while the loading screen is up.
    /// </summary>
    public List<ContentProblem> ReadEverything()
    {
        var problems = new List<ContentProblem>();
        Read(Fonts);
        Read(Languages);
        Read(AssetFiles);
        Read(Maps);
        Read(Clips);
        Read(Sprites, sprite => _ = sprite.Picture);
        return problems;

        void Read<T>(ContentShelf<T> shelf, Action<T>? finish = null)
            where T : class
        {
            foreach (string name in shelf.Names)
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

    private static JsonDocument ReadJson(ContentFile file) => JsonDocument.Parse(File.ReadAllText(file.FullPath), JsonOptions);
}
