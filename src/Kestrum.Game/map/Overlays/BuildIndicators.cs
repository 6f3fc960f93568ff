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
        if (!show || MapTilemapSO.Instance.Tilemap == null || ActiveBuilding.Data is not { } building)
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
        ActiveObstacle.OnActiveDataChanged.Subscribe(OnActiveObstacleChanged);
    }

    protected override void OnDisable()
    {
        BuildSystemV2SO.OnBuildModeChanged.Unsubscribe(Redraw);
        BuildSystemV2SO.OnMapChanged.Unsubscribe(Redraw);
        ActiveObstacle.OnActiveDataChanged.Unsubscribe(OnActiveObstacleChanged);
    }

    protected override void OnUpdate()
    {
        if (CameraBounds() != lastCameraBounds)
            UpdateIndicators();
    }

    private static Rect ViewWithMargin() => BVKCam.Instance!.CameraWorldBounds.Grown(CameraMargin);

    /// <summary>The cells in view, and one more on every side.</summary>
    private (Cell Min, Cell Max) CameraBounds() => CellsAround(BVKCam.Instance!.CameraWorldBounds, indicators.Grid);

    /// <summary>
    /// The cells under a rectangle, widened by one on every side. Its corners alone are not enough: the odd rows lie half
    /// a cell to the right, so a row along an edge can reach a column further than the corner's.
    /// </summary>
    internal static (Cell Min, Cell Max) CellsAround(Rect view, HexGrid grid)
    {
        const int Steps = 8;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (int i = 0; i <= Steps; i++)
        {
            for (int j = 0; j <= Steps; j++)
            {
                var cell = grid.WorldToCell(view.At(new Vector2(i, j) / Steps));
                (minX, maxX) = (Math.Min(minX, cell.X), Math.Max(maxX, cell.X));
                (minY, maxY) = (Math.Min(minY, cell.Y), Math.Max(maxY, cell.Y));
            }
        }

        return (new Cell(minX - 1, minY - 1), new Cell(maxX + 1, maxY + 1));
    }

    private void Redraw()
    {
        ClearIndicators();
        UpdateIndicators();
    }

    private void UpdateIndicators()
    {
        var (min, max) = (lastCameraBounds = CameraBounds()).Value;
        var mode = BuildSystemV2SO.Instance.BuildMode;
        switch (mode)
        {
            case BuildMode.None:
                ShowObstacleInfo();
                return;
            case BuildMode.Build when ActiveBuildingSO.Data == null:
                return;
            case BuildMode.Build or BuildMode.Delete:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, null);
        }

        if (MapTilemapSO.Instance.Tilemap == null)
            return;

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

    private void OnActiveObstacleChanged()
    {
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.None)
            ShowObstacleInfo();
    }

    /// <summary>A build mark goes by the ground alone. The other rules speak when the player taps.</summary>
    private RuleTile? MarkOf(Cell cell)
    {
        var building = BuildSystemV2SO.Instance.GetBuildingAt(cell);
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.Delete)
            return building is { BuildingSo.IsDestroyable: true } ? tiles.SellIndicatorTile : null;

        if (MapTilemapSO.Instance.TileByPosition(cell)?.TileSo is not { } ground
            || ActiveBuildingSO.Data?.CanBuildOnTile(ground) != true)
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
