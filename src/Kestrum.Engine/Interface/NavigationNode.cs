namespace Kestrum.Engine.Interface;

/// <summary>One state of the interface: the views that are up in it, and the ways out of it.</summary>
public sealed record NavigationNode(string Name, params View[] Views)
{
    /// <summary>The events that lead here from any node.</summary>
    public IReadOnlyList<string> OpenedBy { get; init; } = [];

    /// <summary>The node that an event leads to from here. These come before <see cref="OpenedBy"/>.</summary>
    public Dictionary<string, string> Exits { get; init; } = [];

    /// <summary>The node that the back button leads to; none ignores it.</summary>
    public string? Back { get; init; }
}
