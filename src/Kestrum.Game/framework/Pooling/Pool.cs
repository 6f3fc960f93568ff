namespace Brenvik;

/// <summary>Reuses short-lived effects. An effect goes back into its pool simply by switching its node off.</summary>
public abstract class Pool<T> : Asset
    where T : Component
{
    private readonly List<T> poolObjects = [];

    public IReadOnlyList<Template<T>> Templates { get; init; } = [];

    /// <summary>Whether the very first object is made from <see cref="First"/>.</summary>
    public bool FirstNotRandom { get; init; }

    public Template<T>? First { get; init; }

    /// <summary>An inactive object, for the caller to place and switch on.</summary>
    public T? Next()
    {
        if (Templates.Count == 0)
        {
            Log.Error($"[Pool<{typeof(T).Name}>] The pool '{AssetName}' has no templates.");
            return null;
        }

        poolObjects.RemoveAll(static item => !item.IsAlive);
        if (FirstNotRandom && poolObjects.Count == 0)
            return GetSpecific(First!);

        return poolObjects.Find(static item => !item.Node.Active) ?? GetSpecific(Chance.OneOf(Templates));
    }

    public T GetSpecific(Template<T> template)
    {
        var item = template.Build();
        item.Node.Active = false;
        Scene.Add(item.Node);
        poolObjects.Add(item);
        return item;
    }

    protected override void OnEnable() => Scene.SetLoaded.Subscribe(Forget);

    protected override void OnDisable() => Scene.SetLoaded.Unsubscribe(Forget);

    protected override IEnumerable<ContentProblem> Validate() =>
        FirstNotRandom && First == null ? [Problem("first", "this field is required with firstNotRandom")] : [];

    private void Forget(Node loadedSet) => poolObjects.Clear();
}
