namespace Kestrum.Engine.Tiles;

/// <summary>What a rule asks of the tile in one neighbouring cell.</summary>
public enum NeighbourRule
{
    Any = 0,
    Same = 1,
    Different = 2,
}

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

/// <summary>A tile whose looks depend on the tiles around it. In each pass the first rule that fits decides.</summary>
public class RuleTile : Asset
{
    public IReadOnlyList<TileRule> Rules { get; init; } = [];

    /// <summary>Whether the tile found in a neighbouring cell satisfies a rule.</summary>
    public virtual bool RuleMatch(NeighbourRule rule, RuleTile? other) => rule switch
    {
        NeighbourRule.Same => other == this,
        NeighbourRule.Different => other != this,
        _ => true,
    };

    public Sprite? SpriteAt(TileLayer layer, Cell cell, string pass)
    {
        var rule = Rules.FirstOrDefault(rule => rule.Pass == pass && Enum.GetValues<HexSide>().All(side =>
            RuleMatch(rule.Neighbours.GetValueOrDefault(side, rule.Around), layer[HexGrid.Neighbour(cell, side)])));
        return rule is { Sprites.Count: > 0 } ? rule.Sprites[(int)(Scatter(cell) % rule.Sprites.Count)] : null;
    }

    /// <summary>A number without visible pattern that is the same in every run, unlike a hash code.</summary>
    private static uint Scatter(Cell cell)
    {
        uint mixed = (uint)cell.X * 0x9E3779B1 ^ (uint)cell.Y * 0x85EBCA77;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        return mixed ^ mixed >> 13;
    }
}
