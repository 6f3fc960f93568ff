namespace Kestrum.Engine.Tiles;

/// <summary>What a rule asks of the tile in one neighbouring cell.</summary>
public enum NeighbourRule
{
    Any = 0,
    Same = 1,
    Different = 2,
}
