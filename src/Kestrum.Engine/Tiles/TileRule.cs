namespace Kestrum.Engine.Tiles;

/// <summary>One look of a tile in one pass, and the neighbours that it is for.</summary>
public sealed class TileRule
{
    /// <summary>The <see cref="TileRenderer"/> that draws this look, such as the foam's or the land's.</summary>
    public required string Pass { get; init; }

    public IReadOnlyDictionary<HexSide, NeighbourRule> Neighbours { get; init; } = new Dictionary<HexSide, NeighbourRule>();

    /// <summary>What is asked of the sides that <see cref="Neighbours"/> does not list.</summary>
    public NeighbourRule Around { get; init; }

    /// <summary>A cell shows one of these, always the same; list one twice to make it commoner. None draws nothing.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }
}
