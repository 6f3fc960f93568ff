using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>
/// Buildings set out on the home island for the economy's tests. They are placed through <see cref="Stage"/>, free of
/// charge and of the map's rules, so that only the economy is under test.
/// </summary>
internal static class Layouts
{
    /// <summary>A cell on the home island's lawn with free cells all around it.</summary>
    public static readonly Cell Centre = new(0, 3);

    public static T Place<T>(string type, Cell cell)
        where T : Building => Stage.Build<T>(type, cell.X, cell.Y);

    /// <summary>The six cells around a cell, in the order in which a building there lists its neighbours.</summary>
    public static Cell[] Around(Cell cell) => GridHelper.Instance!.GetCellNeighbours(cell);

    /// <summary>Buildings of one type on the first cells around <see cref="Centre"/>.</summary>
    public static List<T> AroundCentre<T>(string type, int count)
        where T : Building => [.. Around(Centre).Take(count).Select(cell => Place<T>(type, cell))];

    /// <summary>A generator on <see cref="Centre"/>, with the given buildings around it in neighbour order.</summary>
    public static GeneratorBuilding GeneratorAmong(params string[] neighbours)
    {
        var generator = Place<GeneratorBuilding>("Generator1", Centre);
        foreach (var (type, cell) in neighbours.Zip(Around(Centre)))
            Place<Building>(type, cell);
        return generator;
    }

    public static void Clear()
    {
        foreach (var building in BuildSystemV2SO.Instance.AllBuildings.ToList())
            BuildSystemV2SO.Instance.SellBuilding(building);
    }
}
