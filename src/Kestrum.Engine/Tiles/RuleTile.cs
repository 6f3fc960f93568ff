namespace Kestrum.Engine.Tiles;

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
