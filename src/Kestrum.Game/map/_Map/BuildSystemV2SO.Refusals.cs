namespace Brenvik;

// Where a building may stand, and what the player is told when it may not.
public sealed partial class BuildSystemV2SO
{
    private const float RefusalHeight = 0.35f;

    public required Term CanNotBuildHereLoc { get; init; }

    /// <summary>Takes the names of the building type and of the ground.</summary>
    public required Term CanNotBuildOnTileLoc { get; init; }

    /// <summary>Takes the icons of what is lacking.</summary>
    public required Term NotEnoughCurrencyLoc { get; init; }

    public required Term AreaLockedLoc { get; init; }

    /// <summary>By the map alone, whatever it costs.</summary>
    public bool CanBuildAt(Cell cell, BuildingSO type) =>
        IslandAt(cell) is null or { IsUnlocked: true, IsBuildable: true }
        && !IsTaken(cell)
        && MapTilemapSO.Instance.TileByPosition(cell)?.TileSo is { } ground
        && type.CanBuildOnTile(ground);

    public void ShowBuildError(Cell cell, BuildingSO type)
    {
        // So that a building can still be cooled by hand while the build panel is open.
        if (GetBuildingAt(cell) is { } building)
            building.BuildingSo.Tap(building);

        var price = type.CurrentBuildCost;
        ShowBuildError(
            cell,
            IsTaken(cell) ? CanNotBuildHereLoc.Text
            : CityManagerSO.Instance.CanAffordWithCredit(price)
                ? CanNotBuildOnTileLoc.Format(type.DisplayName, MapTilemapSO.Instance.TileByPosition(cell)?.TileSo?.Name)
                : NotEnoughCurrencyLoc.Format(price.NotEnoughCurrencyIcon()));
    }

    public void ShowBuildError(Cell cell, string text)
    {
        Float(text, cell, RefusalHeight);
        SfxSystemSO.Instance.Play("WorldWrong");
        VibrationsManager.Instance?.Wrong();
    }

    private bool IsTaken(Cell cell) =>
        occupiedPositions.ContainsKey(cell)
        || CantBuildHereTilemapSO.Instance.IsCantBuildHereTile(cell)
        || TreesTilemapSO.Instance.IsTreeTile(cell);
}
