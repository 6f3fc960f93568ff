namespace Kestrum.Engine.Scenes;

public partial class Node
{
    /// <summary>This node's own switch. Off, it and everything under it is hidden and gets no steps.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    } = true;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsInScene { get; private set; }

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Ends this node and everything under it, at once and for good.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        RefreshLife();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    internal static Node CreateRoot() => new("Root") { IsInScene = true, IsActiveInScene = true };

    /// <summary><see cref="IsActiveInScene"/> changed. Components hear of it only after all nodes have.</summary>
    private protected virtual void OnActiveInSceneChanged()
    {
    }

    /// <summary>Brings the flags of this subtree up to date, then lets its components catch up with them.</summary>
    private void RefreshLife()
    {
        if (IsAlive && !IsInScene && Parent is not { IsInScene: true })
            return;

        var tree = Run.Current.Tree;
        int first = tree.Affected.Count;
        UpdateFlags(tree.Affected, isOrigin: true);
        tree.CatchUp(first);
    }

    private void UpdateFlags(List<Component> affected, bool isOrigin)
    {
        IsAlive &= Parent?.IsAlive ?? true;
        bool inScene = IsAlive && (Parent?.IsInScene ?? IsInScene);
        bool active = inScene && Active && (Parent?.IsActiveInScene ?? true);
        bool activeChanged = active != IsActiveInScene;
        if (!isOrigin && IsAlive && !activeChanged && inScene == IsInScene)
            return;

        IsInScene = inScene;
        IsActiveInScene = active;
        if (activeChanged)
            OnActiveInSceneChanged();

        foreach (var component in components)
        {
            if (!active)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in children)
            child.UpdateFlags(affected, isOrigin: false);
    }
}
