namespace Kestrum.Engine.Scenes;

/// <summary>
/// A thing in the tree: it has a transform, children and components. A new node is only data; its components begin
/// their lives when it is added under a node of the <see cref="Scene"/>.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>Makes a node the last child of this one, taking it from its former parent. Its local transform is kept.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        if (IsWithin(child) || !IsAlive || !child.IsAlive)
            throw new InvalidOperationException($"{child} cannot be put under {this}: it holds it, or one of them is destroyed.");

        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.InvalidateTransform();
        child.AnnounceMove();
        OnChildrenChanged();
        child.RefreshLife();
        return child;
    }

    /// <summary>Moves this node to a place among its parent's children, which lays out and draws them in that order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        var siblings = parent.children;
        int target = Math.Clamp(index, 0, siblings.Count - 1);
        if (siblings.IndexOf(this) == target)
            return;

        siblings.Remove(this);
        siblings.Insert(target, this);
        parent.OnChildrenChanged();
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        RefreshLife();
        return component;
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest node or component of a type, from this node upwards.</summary>
    public T? FindAbove<T>()
        where T : class => this as T ?? Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every node and component of a type from this node downwards, depth first, hidden ones included.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>As <see cref="FindAll{T}()"/>, into a list that is cleared first, for those who look at every frame.</summary>
    public void FindAll<T>(List<T> found)
        where T : class
    {
        found.Clear();
        Collect(found);
    }

    /// <summary>Whether this node is the other or lies somewhere under it.</summary>
    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>A child was added, removed, or switched on or off.</summary>
    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>This node, or one above it, has a new parent.</summary>
    private protected virtual void OnMoved()
    {
    }

    private void AnnounceMove()
    {
        OnMoved();
        foreach (var child in children)
            child.AnnounceMove();
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Collect<T>(List<T> found)
        where T : class
    {
        if (this is T match)
            found.Add(match);
        foreach (var component in components)
        {
            if (component is T matching)
                found.Add(matching);
        }

        foreach (var child in children)
            child.Collect(found);
    }
}
