using System.Reflection;
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Check;

/// <summary>Reads all content, starts the game on it, and holds it against what the code expects to find.</summary>
internal static class ContentCheck
{
    public static List<ContentProblem> Run(string folder)
    {
        try
        {
            return Run(new ContentFolder(folder));
        }
        catch (ContentException error)
        {
            return [.. error.Problems.Distinct()];
        }
    }

    public static List<ContentProblem> Run(ContentFolder content)
    {
        var problems = new List<ContentProblem>();
        try
        {
            problems.AddRange(content.ReadEverything());

            using var game = new HeadlessGame(content: content);
            try
            {
                game.FinishLoading();
                problems.AddRange([.. MissingTerms(content), .. MissingInlineSprites(content), .. MissingSaveNames(content), .. SaveNameClashes(content)]);
                problems.AddRange(TermCheck.Run(content, new CodeTerms(typeof(KestrumGame).Assembly, typeof(Term).Assembly)));
                BuildTemplates();
            }
            finally
            {
                problems.AddRange(game.Host.Log.TakeErrors().Select(error => new ContentProblem("the game's log", "", error)));
            }
        }
        catch (ContentException error)
        {
            problems.AddRange(error.Problems);
        }

        return [.. problems.Distinct()];
    }

    private static IEnumerable<ContentProblem> MissingTerms(ContentFolder content) =>
        from property in typeof(LocalizedTerms).GetProperties()
        let text = (string)property.GetValue(null)!
        where !Localizer.Current.Terms.Values.Contains(text)
        select new ContentProblem(content.Languages.PathOf(Localizer.DefaultCode), $"terms.{text}", "the game needs this term");

    private static IEnumerable<ContentProblem> MissingInlineSprites(ContentFolder content) =>
        from tag in typeof(SpriteFont).GetFields().Select(field => (string)field.GetValue(null)!)
        where RichText.Parse(tag) is [{ Sprite: null }]
        select new ContentProblem(
            content.AssetFiles.PathOf(nameof(InlineSprites)), "sprites", $"the game needs a picture for {tag}");

    /// <summary>
    /// The save keys an asset's entries by its save name. Without one they are keyed by nothing but the property's name,
    /// which the next asset that forgets it writes too.
    /// </summary>
    private static IEnumerable<ContentProblem> MissingSaveNames(ContentFolder content) =>
        from asset in Asset.Loaded.OfType<SaveableAsset>()
        where asset.SaveName.Length == 0 && asset.EntryNames.Any()
        select new ContentProblem(
            content.AssetFiles.PathOf(asset.AssetName), "saveName", "this field is required: it keys what the save keeps of the asset");

    /// <summary>Two assets that write an entry of one name would both be restored from the first.</summary>
    private static IEnumerable<ContentProblem> SaveNameClashes(ContentFolder content) =>
        from asset in Asset.Loaded.OfType<SaveableAsset>()
        from name in asset.EntryNames
        group asset by name into owners
        let first = owners.First()
        let firstFile = content.AssetFiles.PathOf(first.AssetName)
        from later in owners.Skip(1)
        select new ContentProblem(
            content.AssetFiles.PathOf(later.AssetName),
            "saveName",
            later.SaveName == first.SaveName
                ? $"'{later.SaveName}' is the save name of {firstFile} too, and a save could not tell the two apart"
                : $"its saved entry '{owners.Key}' is also written by {firstFile}");

    /// <summary>Templates name art and terms in code, which only building them brings to light.</summary>
    private static void BuildTemplates()
    {
        foreach (var method in typeof(KestrumGame).Assembly.GetExportedTypes().SelectMany(type => type.GetMethods()))
        {
            if (method.IsDefined(typeof(TemplateAttribute)))
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}
