namespace Kestrum.Engine.Scenes;

/// <summary>The nodes of a run, and the bookkeeping that gives their components their steps.</summary>
internal sealed class SceneTree
{
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly StepList updates = new(LifeStep.Update);
    private readonly StepList lateUpdates = new(LifeStep.LateUpdate);

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>
    /// Components whose node has just changed. It is used as a stack, since their steps may change further nodes.
    /// </summary>
    public List<Component> Affected { get; } = [];

    /// <summary>Gives the affected components from an index on the steps that they are owed, and drops them.</summary>
    public void CatchUp(int first)
    {
        int end = Affected.Count;
        CreateNewcomers(first, end);
        for (int i = first; i < end; i++)
            Affected[i].CatchUpEnabled();
        for (int i = first; i < end; i++)
            Affected[i].CatchUpDestroyed();
        Affected.RemoveRange(first, end - first);
    }

    public void Schedule(Component component)
    {
        if (!component.HasTaken(LifeStep.FirstFrame))
            awaitingFirstFrame.Enqueue(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled && !component.HasTaken(LifeStep.FirstFrame))
                component.Take(LifeStep.FirstFrame);
        }
    }

    public void Update()
    {
        RunFirstFrames();
        updates.Run();
    }

    public void LateUpdate()
    {
        RunFirstFrames();
        lateUpdates.Run();
    }

    public void Broadcast(LifeStep step)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
                component.Take(step);
        }
    }

    /// <summary>
    /// A creation step may move or switch on nodes that came with it. Their components are held for this pass meanwhile,
    /// so that each is still created in its turn and none is enabled early.
    /// </summary>
    private void CreateNewcomers(int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            if (!Affected[i].HasTaken(LifeStep.Create))
                Affected[i].HeldByPass ??= first;
        }

        for (int i = first; i < end; i++)
        {
            if (Affected[i] is { Node.IsInScene: true } component && component.HeldByPass == first)
                component.Take(LifeStep.Create);
        }

        for (int i = first; i < end; i++)
        {
            if (Affected[i].HeldByPass == first)
                Affected[i].HeldByPass = null;
        }
    }
}
