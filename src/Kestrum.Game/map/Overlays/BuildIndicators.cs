namespace Brenvik;

/// <summary>Marks the cells where the player can build or sell, and the selected thing with its links.</summary>
public sealed class BuildIndicators(TileLayer indicators, TileLayer overlay, BuildIndicatorTiles tiles)
    : LatestComponent<BuildIndicators>
{
    private const float CameraMargin = 1.5f;

    private (Cell Min, Cell Max)? lastCameraBounds;
    private Cell? lastObstaclePosition;

    public TileLayer BuildIndicatorsTilemap => indicators;

    public TileLayer OverlayTilemap => overlay;

    public static Node Create(HexGrid grid)
    {
        TileLayer indicators = Layer("Indicators"), overlay = Layer("Overlay");
        var marks = new BuildIndicators(indicators, overlay, Asset.Require<BuildIndicatorTiles>(nameof(BuildIndicatorTiles)));
        return new Node("Marks") { Children = [indicators, overlay], Components = [marks] };

        TileLayer Layer(string name)
        {
            var layer = new TileLayer(name, grid);
            layer.Add(new TileRenderer(layer, "mark") { Layer = Sorting.Land, Order = Sorting.MarksOnLand });
            return layer;
        }
    }

    public void ShowBuildingInfo(bool show)
    {
        // The info panel is still sliding out when the build or sell panel that replaced it has marked its cells.
        Redraw();
        if (!show || ActiveBuilding.Data is not { } building)
            return;

        overlay[building.TilePosition] = tiles.OverlayIndicatorCurrentTile;
        foreach (var neighbour in building.BuildingNeighbours)
        {
            overlay[neighbour.TilePosition] = building.LinkTo(neighbour) switch
            {
                LinkKind.Heat => tiles.OverlayIndicatorHeatTile,
                LinkKind.Cooling => tiles.OverlayIndicatorCoolingTile,
                _ => null,
            };
        }
    }

    public void ClearIndicators()
    {
        indicators.ClearTilemap();
        overlay.ClearTilemap();
        lastObstaclePosition = null;
    }

    protected override void OnEnable()
    {
        BuildSystemV2SO.OnBuildModeChanged.Subscribe(Redraw);
        BuildSystemV2SO.OnMapChanged.Subscribe(Redraw);
        ActiveObstacle.OnActiveDataChanged.Subscribe(UpdateIndicators);
    }

    protected override void OnDisable()
    {
        BuildSystemV2SO.OnBuildModeChanged.Unsubscribe(Redraw);
        BuildSystemV2SO.OnMapChanged.Unsubscribe(Redraw);
        ActiveObstacle.OnActiveDataChanged.Unsubscribe(UpdateIndicators);
    }

    protected override void OnUpdate()
    {
        if (CameraBounds() != lastCameraBounds)
            UpdateIndicators();
    }

    private static Rect ViewWithMargin() => BVKCam.Instance!.CameraWorldBounds.Grown(CameraMargin);

    /// <summary>The cells in view, and one more on every side.</summary>
    private (Cell Min, Cell Max) CameraBounds()
    {
        var view = BVKCam.Instance!.CameraWorldBounds;
        Cell min = indicators.Grid.WorldToCell(view.Min), max = indicators.Grid.WorldToCell(view.Max);
        return (new Cell(min.X - 1, min.Y - 1), new Cell(max.X + 1, max.Y + 1));
    }

    private void Redraw()
    {
        ClearIndicators();
        UpdateIndicators();
    }

    private void UpdateIndicators()
    {
        var (min, max) = (lastCameraBounds = CameraBounds()).Value;
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.None)
        {
            ShowObstacleInfo();
            return;
        }

        // Marks that have left the view stay, so panning only ever adds.
        var view = ViewWithMargin();
        for (int x = min.X; x <= max.X; x++)
        {
            for (int y = min.Y; y <= max.Y; y++)
            {
                var cell = new Cell(x, y);
                if (indicators[cell] == null && view.Holds(indicators.Grid.CellToWorld(cell)) && MarkOf(cell) is { } mark)
                    indicators[cell] = mark;
            }
        }
    }

    /// <summary>A build mark goes by the ground alone. The other rules speak when the player taps.</summary>
    private RuleTile? MarkOf(Cell cell)
    {
        var building = BuildSystemV2SO.Instance.GetBuildingAt(cell);
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.Delete)
            return building is { BuildingSo.IsDestroyable: true } ? tiles.SellIndicatorTile : null;

        if (MapTilemapSO.Instance.TileByPosition(cell)?.TileSo is not { } ground || ActiveBuildingSO.Data?.CanBuildOnTile(ground) != true)
            return null;

        return building == null ? tiles.BuildIndicatorTile : tiles.BuildIndicatorOccupiedTile;
    }

    private void ShowObstacleInfo()
    {
        var selected = ActiveObstacle.Data?.TilePosition;
        if (selected == lastObstaclePosition)
            return;

        if (lastObstaclePosition is { } marked && marked != ActiveBuilding.Data?.TilePosition)
            overlay[marked] = null;
        if ((lastObstaclePosition = selected) is { } cell)
            overlay[cell] = tiles.OverlayIndicatorCurrentTile;
    }
}
