namespace Brenvik;

/// <summary>
/// What a building does in a tick, apart from its looks: its numbers, its links to the cores next to it and the rules
/// that change them. The tick walks cores rather than buildings, since a building with its looks fills kilobytes and
/// cores made together lie side by side, so that a walk over thousands of them stays within the caches. Only full mode
/// reaches out to the building, for looks, hints and statistics.
/// </summary>
public abstract class BuildingCore
{
    public Building Building { get; internal set; } = null!;

    /// <summary>Kept by its building's view culler.</summary>
    public bool IsInView { get; internal set; } = true;

    public AreaSO? Area { get; internal set; }

    public abstract void PreWork(bool simplified);

    public abstract void Work(bool simplified);

    public abstract void PostWork(bool simplified);

    /// <summary>A copy made now, for the map to lay its cores side by side. It finds its links again when it needs them.</summary>
    internal BuildingCore Renewed()
    {
        var copy = (BuildingCore)MemberwiseClone();
        copy.DropLinks();
        return copy;
    }

    /// <summary>Forgets the cores next to it, after its neighbourhood changed or they were made anew.</summary>
    internal virtual void DropLinks()
    {
    }

    /// <summary>The cores of some neighbours, read from their buildings once.</summary>
    protected static TCore[] Links<TBuilding, TCore>(ReadOnlySpan<TBuilding> neighbours, Func<TBuilding, TCore> core)
    {
        var links = new TCore[neighbours.Length];
        for (int index = 0; index < links.Length; index++)
            links[index] = core(neighbours[index]);
        return links;
    }
}
