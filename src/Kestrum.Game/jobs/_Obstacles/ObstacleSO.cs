namespace Brenvik;

/// <summary>A kind of thing that stands in the way of building, and the tool that clears it.</summary>
public sealed class ObstacleSO : Asset
{
    public required Term Name { get; init; }

    public required Sprite Icon { get; init; }

    public required IReadOnlyList<MapRuleTile> Tiles { get; init; }

    /// <summary>What is offered to cut its removal short, and the currency of the instant price. None offers nothing.</summary>
    public SpeedupGroupSO? SpeedupGroup { get; init; }

    /// <summary>Swings over a cell while it is being cleared.</summary>
    public Template<ObstacleRemovalTool>? RemovalTool { get; init; }

    public required Sprite RemovalToolIcon { get; init; }

    /// <summary>
    /// What clearing one now costs: the time that a removal started now would take, bought as speedups. None without a
    /// group to price it in, and then it cannot be bought.
    /// </summary>
    public Cost? InstantRemovalCost => InstantRemovalCostAt(ObstacleRemovalManagerSO.Instance.CurrentRemovalTimeMinutes);

    public bool ContainsTile(MapRuleTile? tile) => tile != null && Tiles.Contains(tile);

    public Cost? InstantRemovalCostAt(double minutes) => SpeedupGroup is { } group
        ? new Cost(group.Currency, TimeToCoinsCalculator.CalculateMinimalCost(TimerFormulas.ToTimeSpan(minutes * 60), group))
        : null;

    public override string ToString() => string.IsNullOrEmpty(Name.Key) ? AssetName : Name.Text;
}
