/*
 * Creates an asset by its name, then fills its properties from the JSON by reflection. A property
 * that names another asset leads back into ReadAsset, so one call can read a whole web of them.
 * Problems travel as exceptions up to the nearest Attempt, which stores them and lets its caller
 * go on. An asset with mistakes is therefore still returned and listed in Read, and only Finish,
 * called after the last ReadAsset, tells whether the result may be used.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kestrum.Engine.Assets;

/// <summary>Turns asset files into objects. It goes on after a mistake, so that one pass finds them all.</summary>
internal sealed partial class AssetReader(ContentFolder content, AssetKinds kinds, IReadOnlyDictionary<string, Asset> loaded)
{
    private const string KindField = "kind";

    /// <summary>
    /// Holds assets from before they are filled, whereas the list below gets them afterwards.
    /// </summary>
    private readonly Dictionary<string, Asset> begun = [];
    private readonly List<Asset> read = [];
    private readonly List<ContentProblem> problems = [];

    /// <summary>The new assets, each after those that it refers to.</summary>
    public IReadOnlyList<Asset> Read => read;

    public Asset? ReadAsset(string name)
    {
        // Null comes back for a name without a usable file. Such a name is not remembered, so
        // asking again repeats its problem, which Finish folds into one.
        if (loaded.TryGetValue(name, out var asset) || begun.TryGetValue(name, out asset) || ClassOf(name) is not { } type)
            return asset;

        // Must come before Fill. If A refers to B and B to A, B then gets the unfinished A instead
        // of starting it again without end.
        begun[name] = asset = (Asset)Activator.CreateInstance(type)!;
        asset.AssetName = name;
        Fill(asset, content.AssetFiles.Get(name).RootElement, TopOf(name));
        // Only after Fill, which puts what it refers to first. In the circle of A and B, started
        // at A, B comes before A.
        read.Add(asset);
        return asset;
    }

    /// <summary>Everything that was wrong. Assets are asked about themselves only once all are whole.</summary>
    public List<ContentProblem> Finish() =>
        [.. (problems.Count > 0 ? problems : read.SelectMany(asset => asset.Validate())).Distinct()];

    private Place TopOf(string name) => new(content.AssetFiles.PathOf(name), "");

    /// <summary>
    /// A missing file gives null without a problem here; the field that named it reports it.
    /// </summary>
    private Type? ClassOf(string name) => Attempt(() =>
        content.AssetFiles.Find(name) is { } file ? ClassOf(file.RootElement, typeof(Asset), TopOf(name)) : null);

    private Type ClassOf(JsonElement json, Type family, Place place)
    {
        place.Expect(json, JsonValueKind.Object, "an object");
        if (json.TryGetProperty(KindField, out var kind))
            return kinds.Find(kind.ToString(), family)
                ?? throw place.Field(KindField).Problem($"'{kind}' is no kind of {family.Name}");

        // Asset is abstract, so the top of a file always needs a kind. In-place objects need one
        // only where the property's type is abstract.
        return family.IsAbstract ? throw place.Field(KindField).Problem("this field is required") : family;
    }

    private object Fill(object target, JsonElement json, Place place)
    {
        // Setters that are not public are left out, so a file cannot set assetName or isAlive.
        var unset = target.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true })
            .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name));

        foreach (var field in json.EnumerateObject().Where(field => field.Name != KindField))
        {
            var at = place.Field(field.Name);
            // Removing marks the field as given even if its value turns out broken, so it is not
            // also reported as missing.
            if (!unset.Remove(field.Name, out var property))
                problems.AddRange(at.Problem($"{target.GetType().Name} has no such field").Problems);
            else if (Attempt(() => ReadField(property, field.Value, at)) is { } value)
                property.SetValue(target, value);
        }

        // The compiler checks "required" only where "new" is written, not for objects made by
        // Activator.
        foreach (var (name, _) in unset.Where(entry => entry.Value.IsDefined(typeof(RequiredMemberAttribute))))
            problems.AddRange(place.Field(name).Problem("this field is required").Problems);
        return target;
    }

    private object ReadField(PropertyInfo property, JsonElement json, Place place)
    {
        object value = ReadValue(json, property.PropertyType, place);
        // Invariant, so that limits such as 0.5 are shown with a point, as JSON writes them.
        return property.GetCustomAttribute<RangeAttribute>() is { } range && !range.IsValid(value)
            ? throw place.Problem(FormattableString.Invariant($"must be from {range.Minimum} to {range.Maximum}"))
            : value;
    }

    /// <summary>
    /// Null means that nothing usable was read. Values such as int come boxed, so a 0 is not
    /// mistaken for a failure.
    /// </summary>
    private T? Attempt<T>(Func<T?> reading)
        where T : class
    {
        try
        {
            return reading();
        }
        catch (ContentException error)
        {
            problems.AddRange(error.Problems);
            return null;
        }
    }

    /// <summary>Where in which file a value stands.</summary>
    private readonly record struct Place(string File, string Path)
    {
        /// <summary>
        /// From the top, Field("waves"), Item(2) and Field("count") give "waves[2].count".
        /// </summary>
        public Place Field(string name) => this with { Path = Path.Length == 0 ? name : $"{Path}.{name}" };

        public Place Item(int index) => this with { Path = $"{Path}[{index}]" };

        /// <summary>
        /// Only makes the exception. Callers throw it to give up a value, or take its Problems to
        /// carry on, as Fill does.
        /// </summary>
        public ContentException Problem(string message) => new(File, Path, message);

        public JsonElement Expect(JsonElement json, JsonValueKind kind, string what) =>
            json.ValueKind == kind ? json : throw Problem($"expected {what}");
    }
}
