using Brenvik;

namespace Kestrum.Benchmarks;

/// <summary>
/// Built-up islands as a player of the middle game has them: heat producers among generators, turbines, and heat sinks
/// between them, with a few cells left empty. They lie off the game's own islands, so that any number fits.
/// </summary>
internal static class Estate
{
    /// <summary>Far out at sea, where no island and no camera is.</summary>
    public static readonly Cell Corner = new(400, -400);

    private const double EmptyCells = 0.1;

    /// <summary>Islands of this many buildings each, so that a larger map is more of the same.</summary>
    private const int IslandSize = 450;

    /// <summary>Islands side by side before the next row of them.</summary>
    private const int IslandsAcross = 5;

    /// <summary>Each type with its research level and how often it is built.</summary>
    private static readonly (string Type, int Level, int Weight)[] Mix =
    [
        ("SolarPanel", 3, 16),
        ("BiomassFurnace", 1, 14),
        ("Generator1", 4, 30),
        ("WindTurbine", 3, 7),
        ("OffshoreTurbine", 1, 5),
        ("HeatSink1", 4, 28),
    ];

    /// <summary>Places the buildings from number <paramref name="first"/> on, one at a time, as a player does.</summary>
    public static void Build(BuildSystemV2SO map, int count, int first = 0)
    {
        var types = Mix.Select(entry => Asset.Require<BuildingSO>(entry.Type)).ToArray();
        foreach (var (type, (_, level, _)) in types.Zip(Mix))
            type.BaseResearch!.CurrentLevel = Math.Min(level, type.BaseResearch.LevelsCount - 1);

        var island = Island();
        // Sea around each, and an even number of rows between them, since odd rows are shifted on a hex grid.
        int across = island.Max(building => building.Cell.X) + 2, down = (island.Max(building => -building.Cell.Y) + 3) & ~1;
        for (int placed = first; placed < count; placed++)
        {
            var (cell, kind) = island[placed % IslandSize];
            int number = placed / IslandSize;
            var at = new Cell(
                Corner.X + cell.X + (across * (number % IslandsAcross)), Corner.Y + cell.Y - (down * (number / IslandsAcross)));
            map.BuildBuilding(types[kind], at, showFx: false);
        }
    }

    /// <summary>A roughly square patch, filled row by row from its top left cell.</summary>
    private static List<(Cell Cell, int Kind)> Island()
    {
        var random = new Random(7);
        int width = (int)Math.Ceiling(Math.Sqrt(IslandSize / (1 - EmptyCells)));
        var island = new List<(Cell, int)>();
        for (int cellIndex = 0; island.Count < IslandSize; cellIndex++)
        {
            if (random.NextDouble() >= EmptyCells)
                island.Add((new Cell(cellIndex % width, -(cellIndex / width)), Pick(random)));
        }

        return island;
    }

    private static int Pick(Random random)
    {
        int roll = random.Next(Mix.Sum(entry => entry.Weight));
        int index = 0;
        while (roll >= Mix[index].Weight)
            roll -= Mix[index++].Weight;
        return index;
    }
}
