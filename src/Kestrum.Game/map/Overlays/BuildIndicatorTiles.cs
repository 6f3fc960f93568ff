/*
 * Holds the tiles that BuildIndicators lays: the build, occupied and sell marks on its indicators
 * layer, the three overlay marks on its overlay layer.
 */
namespace Brenvik;

/// <summary>The marks that are laid on cells.</summary>
public sealed class BuildIndicatorTiles : Asset
{
    public required RuleTile BuildIndicatorTile { get; init; }

    public required RuleTile BuildIndicatorOccupiedTile { get; init; }

    public required RuleTile SellIndicatorTile { get; init; }

    public required RuleTile OverlayIndicatorCoolingTile { get; init; }

    public required RuleTile OverlayIndicatorHeatTile { get; init; }

    public required RuleTile OverlayIndicatorCurrentTile { get; init; }
}
