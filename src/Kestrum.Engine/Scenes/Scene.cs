namespace Kestrum.Engine.Scenes;

/// <summary>What is up and running: the content sets, each a root node, and the nodes kept for the whole run.</summary>
public static class Scene
{
    /// <summary>Raised with a content set's root after its components have been created and enabled.</summary>
    public static readonly RunEvent<Node> SetLoaded = new();

    private static readonly RunLocal<Node> KeptNodes = new(() => Root.Add(new Node("Kept")));
    private static readonly RunLocal<Node?> Active = new();

    public static Node Root => Run.Current.Tree.Root;

    /// <summary>The content set that <see cref="Add"/> puts nodes in.</summary>
    public static Node ActiveSet
    {
        get => Active.Value is { IsAlive: true } set ? set : KeptNodes.Value;
        set => Active.Value = value;
    }

    /// <summary>Puts a node in the active content set, with which it will be destroyed.</summary>
    public static T Add<T>(T node)
        where T : Node => ActiveSet.Add(node);

    /// <summary>Takes a node out of its content set, if it is in one, and keeps it for the whole run.</summary>
    public static T Keep<T>(T node)
        where T : Node => node.IsWithin(KeptNodes.Value) ? node : KeptNodes.Value.Add(node);

    /// <summary>
    /// The root of the content set that holds a node; none for a kept node. Destroying the root unloads the set.
    /// </summary>
    public static Node? SetOf(Node node) =>
        node.Parent == null || node == KeptNodes.Value ? null : node.Parent == Root ? node : SetOf(node.Parent);

    /// <summary>
    /// Starts loading one of the game's content sets beside what is there. It stays hidden until it is allowed in.
    /// </summary>
    public static ContentSetLoad Load(int index) =>
        Keep(new Node($"Loading set {index}")).Attach(new ContentSetLoad(Run.Current.Game.ContentSets[index]));

    internal static void Open(Node set)
    {
        // Kept nodes come first in the tree, so that services hear of a pause or a resume before those who use them.
        _ = KeptNodes.Value;
        if (Active.Value is not { IsAlive: true })
            ActiveSet = set;
        Root.Add(set);
        SetLoaded.Raise(set);
    }
}
