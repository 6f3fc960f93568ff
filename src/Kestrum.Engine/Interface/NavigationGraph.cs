namespace Kestrum.Engine.Interface;

/// <summary>
/// Shows the views of one node at a time, starting with the first, and moves on the events of <see cref="Navigation"/>.
/// </summary>
public sealed class NavigationGraph : Component
{
    private readonly IReadOnlyList<NavigationNode> nodes;

    public NavigationGraph(params IReadOnlyList<NavigationNode> nodes)
    {
        this.nodes = nodes;
        foreach (string? target in nodes.SelectMany(node => node.Exits.Values.Append(node.Back)))
        {
            if (target != null && Find(target) == null)
                throw new ArgumentException($"There is no navigation node '{target}'.", nameof(nodes));
        }
    }

    /// <summary>None until the graph is first enabled.</summary>
    public NavigationNode? ActiveNode { get; private set; }

    protected override void OnEnable()
    {
        Navigation.Sent.Subscribe(OnEvent);
        Navigation.BackPressed.Subscribe(OnBack);
        Enter(ActiveNode ?? nodes[0], instant: true);
    }

    protected override void OnDisable()
    {
        Navigation.Sent.Unsubscribe(OnEvent);
        Navigation.BackPressed.Unsubscribe(OnBack);
    }

    private NavigationNode? Find(string? name) => nodes.FirstOrDefault(node => node.Name == name);

    private void OnEvent(string eventName) =>
        Enter(Find(ActiveNode?.Exits.GetValueOrDefault(eventName))
            ?? nodes.FirstOrDefault(node => node.OpenedBy.Contains(eventName)));

    private void OnBack() => Enter(Find(ActiveNode?.Back));

    private void Enter(NavigationNode? next, bool instant = false)
    {
        if (next == null || next == ActiveNode)
            return;

        var leaving = ActiveNode?.Views.Except(next.Views) ?? [];
        ActiveNode = next;
        foreach (var view in leaving)
            view.Hide(instant);

        // A view that comes up may send an event of its own, and the node it leads to then has the last word.
        foreach (var view in next.Views.Where(view => ActiveNode.Views.Contains(view)))
            view.Show(instant);
    }
}
