namespace Kestrum.Engine.Assets;

/// <summary>
/// Data read from a JSON file, once in a run. The file's "kind" names the class, and its other fields fill the public
/// settable properties of the same names in camel case. Other assets, art, sounds and terms are given by name.
/// </summary>
public abstract class Asset
{
    /// <summary>Its file's name without folder or ending; also the path that it is loaded by.</summary>
    public string AssetName { get; internal set; } = "";

    public bool IsAlive { get; internal set; } = true;

    /// <summary>The assets in memory, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Asset> Loaded => Run.Current.Assets.Loaded;

    /// <summary>None when there is no asset of that type at the path.</summary>
    /// <exception cref="ContentException">It, or an asset that it refers to, is broken.</exception>
    public static T? Load<T>(string path)
        where T : Asset => Run.Current.Assets.Load(path) as T;

    /// <exception cref="ContentException">It is missing or broken.</exception>
    public static T Require<T>(string path)
        where T : Asset =>
        Load<T>(path)
        ?? throw new ContentException(Run.Current.Content.AssetFiles.PathOf(path), "", $"a {typeof(T).Name} is needed here");

    /// <summary>Loads every asset of the content: in the order of their names, but each after those that it refers to.</summary>
    /// <exception cref="ContentException">It lists all that is broken.</exception>
    public static void LoadAll() => Run.Current.Assets.LoadAll();

    /// <summary>Disables the asset and forgets it. Loading its path again reads a fresh one.</summary>
    public void Destroy() => Run.Current.Assets.Destroy(this);

    public override string ToString() => AssetName;

    /// <summary>Runs once it is loaded, after the same step of the assets that it refers to.</summary>
    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>What is wrong with values that are each fine by themselves. An asset with a problem does not load.</summary>
    protected internal virtual IEnumerable<ContentProblem> Validate() => [];

    protected ContentProblem Problem(string field, string message) =>
        new(Run.Current.Content.AssetFiles.PathOf(AssetName), field, message);
}
