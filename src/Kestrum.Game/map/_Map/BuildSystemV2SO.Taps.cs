/*
 * Turns a tap on the map into an action. TileTap finds the cell and hands it to the handler of the
 * current BuildMode, while a long tap counts only in mode None. The build handler goes through its
 * refusals in order before it pays, places and raises the map change. Answers to the player float
 * over the cell through the shared effect pool.
 */
namespace Brenvik;

// What a tap on a cell does in each mode.
public sealed partial class BuildSystemV2SO
{
    private const float NameHeight = 0.25f;

    public required EarnFXPool EarnFXPool { get; init; }

    public void TileTap(Vector2 point)
    {
        // A point without a ground tile is dropped here, whatever the mode, so it brings neither a
        // sound nor an error.
        if (MapTilemapSO.Instance.TileByWorldPosition(point)?.TileSo == null)
            return;

        var cell = GridHelper.WorldToCell(point);
        switch (BuildMode)
        {
            case BuildMode.None:
                HandleNormalTap(cell);
                break;
            case BuildMode.Build:
                HandleBuildTap(cell);
                break;
            case BuildMode.Delete:
                HandleDeleteTap(cell);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(point), BuildMode, "There is no such build mode.");
        }
    }

    public void TileLongTap(Vector2 point)
    {
        if (BuildMode == BuildMode.None && GetBuildingAt(GridHelper.WorldToCell(point)) is { } building)
            building.BuildingSo.LongTap(building);
    }

    public void HandleNormalTap(Cell cell)
    {
        if (GetBuildingAt(cell) is { } building)
        {
            ActiveObstacle.Clear();
            building.BuildingSo.Tap(building);
            PlayTap();
            return;
        }

        ActiveBuilding.Clear();
        var island = IslandAt(cell);
        // Off every island the lookup gives null, which matches neither pattern, so open ground
        // falls through to TapFreeCell.
        if (island is { IsUnlocked: false })
        {
            ShowBuildError(cell, AreaLockedLoc.Text);
        }
        else if (island is { IsBuildable: false })
        {
            Float(island.AreaName.Text, cell, NameHeight);
            PlayTap();
        }
        else
        {
            TapFreeCell(cell, isOnIsland: island != null);
        }
    }

    public void HandleBuildTap(Cell cell)
    {
        if (ActiveBuildingSO.Data is not { } type)
        {
            Log.Warning("No building selected to build!");
        }
        else if (IslandAt(cell) is { } island && !(island.IsUnlocked && island.IsBuildable))
        {
            // CanBuildAt would refuse these cells too, but asking first lets the message give the
            // lock or the island's name instead of blaming the ground.
            ShowBuildError(cell, (island.IsUnlocked ? island.AreaName : AreaLockedLoc).Text);
        }
        else if (!CanBuildAt(cell, type) || !CityManagerSO.Instance.CanAffordWithCredit(type.CurrentBuildCost))
        {
            ShowBuildError(cell, type);
        }
        else
        {
            // BuildBuilding neither checks the price nor takes it, so payment belongs here, after
            // the last refusal.
            type.CurrentBuildCost.Spend();
            BuildBuilding(type, cell, showFx: true);
            VibrationsManager.Instance?.Success();
            RebuildMap();
        }
    }

    /// <summary>
    /// An empty cell gives null, which SellBuilding ignores.
    /// </summary>
    public void HandleDeleteTap(Cell cell) => SellBuilding(GetBuildingAt(cell));

    /// <summary>
    /// Looks up the cell's own world position, not the tapped point, so a cell on a shoreline gives
    /// the same answer wherever in it the tap lands.
    /// </summary>
    private static AreaSO? IslandAt(Cell cell) => AreaSO.AreaByWorldPosition(GridHelper.CellToWorld(cell));

    private static void PlayTap()
    {
        SfxSystemSO.Instance.Play("WorldTileTap");
        VibrationsManager.Instance?.SimpleTouch();
    }

    private void TapFreeCell(Cell cell, bool isOnIsland)
    {
        var obstacleTile = TreesTilemapSO.Instance.TileByPosition(cell);
        // An obstacle's name goes before that of the ground under it.
        if ((obstacleTile?.TileSo ?? MapTilemapSO.Instance.TileByPosition(cell)?.TileSo) is { } named)
            Float(named.Name, cell, NameHeight);

        // Off the islands an obstacle is only named; its panel opens on an island alone, and then
        // this returns without clearing ActiveObstacle.
        if (isOnIsland && TreesTilemapSO.Instance.GetObstacleType(cell) is { } obstacle)
        {
            UIManager.ShowObstacleInfoUI(new ObstacleTileData(cell, obstacle, obstacleTile!));
            return;
        }

        ActiveObstacle.Clear();
        PlayTap();
    }

    /// <summary>
    /// When the pool gives no effect, the text is simply not shown.
    /// </summary>
    private void Float(string text, Cell cell, float height) =>
        EarnFXPool.Next()?.Answer(text, GridHelper.CellToWorld(cell) + new Vector2(0, height));
}
