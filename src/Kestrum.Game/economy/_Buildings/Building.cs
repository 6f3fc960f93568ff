namespace Brenvik;

/// <summary>
/// A building that stands on a cell. Its three work phases can be "simplified": they then give the same numbers, but no
/// looks, hints or statistics. Its numbers and rules are in its core, which the tick walks.
/// </summary>
public abstract partial class Building : Component
{
    private static readonly Vector2 AboveTheCell = new(0, 0.35f);

    private readonly BuildingSO type;
    private readonly BuildingVisuals visuals;

    protected Building(BuildingSO type, BuildingVisuals visuals, BuildingCore core)
    {
        (this.type, this.visuals, Core) = (type, visuals, core);
        core.Building = this;
    }

    public BuildingCore Core { get; private set; }

    public BuildingSO BuildingSo => type;

    public BuildingVisuals BuildingVisuals => visuals;

    public Cell TilePosition { get; private set; }

    /// <summary>Half-way up its body, where texts and bubbles about it belong.</summary>
    public Vector2 WorldPosition { get; private set; }

    public AreaSO? Area
    {
        get => Core.Area;
        private set => Core.Area = value;
    }

    /// <summary>Kept by its view culler. Without one, a building is always in view.</summary>
    public bool IsInView
    {
        get => Core.IsInView;
        internal set => Core.IsInView = value;
    }

    public abstract IReadOnlyList<InfoRow> BuildingUIInfo { get; }

    public void PreWork(bool simplified) => Core.PreWork(simplified);

    public void Work(bool simplified) => Core.Work(simplified);

    public void PostWork(bool simplified) => Core.PostWork(simplified);

    public virtual void Tap() => visuals.OnTapped();

    public virtual void LongTap()
    {
    }

    public void Build(Cell cell, bool showFx)
    {
        TilePosition = cell;
        WorldPosition = GridHelper.CellToWorld(cell) + AboveTheCell;
        Area = AreaSO.AreaByWorldPosition(WorldPosition);

        BuildSystemV2SO.Instance.RegisterBuilding(this, cell);
        type.RegisterBuilding(this);
        AddBuildingNeighbours();
        if (showFx)
            visuals.PlayBuildParticles(this);
    }

    public void DestroyBuilding(bool showFx)
    {
        if (!type.IsDestroyable)
            return;

        // While it still counts, so that the refund goes by the price of the last one built.
        type.SellCost().Grant(ignoreCap: false);
        if (showFx)
            visuals.SellEffect(this);

        BuildSystemV2SO.Instance.UnregisterBuilding(TilePosition);
        type.UnregisterBuilding(this);
        RemoveBuildingNeighbours();
        Node.Destroy();
    }

    /// <summary>Moves its numbers into a copy of its core, made now beside the others.</summary>
    internal void RenewCore() => Core = Core.Renewed();
}
