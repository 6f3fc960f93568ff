/*
 * Checks that buildings survive saving and loading: the cells they return to, their order, and the
 * handling of duplicate saves or a map that is not ready. Two tests place buildings and restart
 * the game. The others assign BuildingSaves directly, which by itself loads the buildings, as they
 * are looked up with no step in between. While the ground layer is inactive the saves wait, and
 * activating it places them.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class SavedBuildingsTests
{
    private static TileLayer Ground => MapTilemapSO.Instance.Tilemap!;

    [Fact]
    public void Buildings_come_back_on_their_cells_in_map_order_and_are_not_counted_again()
    {
        using var game = HeadlessGame.Start();
        Stage.BuildNetwork(Stage.Block(9, -1, 1), "BiomassFurnace", "Generator1", "HeatSink1");
        Stage.Build("WindTurbine", -3, 0);
        var system = BuildSystemV2SO.Instance;
        List<Cell> all = system.AllBuildings.Cells(), coolers = system.CoolerBuildings.Cells();
        var neighbours = system.AllBuildings.Select(building => building.BuildingNeighbours.Cells()).ToList();
        int built = PlayerStatsSO.Instance.TotalBuildingsBuilt;

        game.Restart();

        Assert.Equal(all, system.AllBuildings.Cells());
        Assert.Equal(coolers, system.CoolerBuildings.Cells());
        Assert.Equal(neighbours, system.AllBuildings.Select(building => building.BuildingNeighbours.Cells()));
        // Nine buildings of the network and one turbine; loading a building twice would raise the
        // sum.
        Assert.Equal(10, Asset.Loaded.OfType<BuildingSO>().Sum(type => type.Buildings.Count));
        Assert.Equal(built, PlayerStatsSO.Instance.TotalBuildingsBuilt);
    }

    [Fact]
    public void A_saved_building_returns_whatever_became_of_its_cell_but_only_once()
    {
        using var game = HeadlessGame.Start();
        Asset.Require<AreaSO>("HomeIsland").ForceLock();
        var type = Stage.Type("WindTurbine");

        // Five saves give four buildings: the second (0, 0) finds its cell taken and is dropped,
        // and the rest keep their order. Boulders on (2, 0), shallows on (-3, 0) and the locked
        // island do not stop them.
        type.BuildingSaves = [Saved(0, 0), Saved(2, 0), Saved(0, 0), Saved(1, 2), Saved(-3, 0)];

        Assert.Equal([new(0, 0), new(2, 0), new(1, 2), new(-3, 0)], type.Buildings.Cells());
        Assert.Equal(4, BuildSystemV2SO.Instance.BuildingsCount);
        // Loading a building is not a purchase, so the cash stays at its initial amount.
        Assert.Equal(0, Stage.Cash.Amount - Stage.Cash.InitialAmount);
    }

    [Fact]
    public void Saved_buildings_wait_for_the_map_and_then_come_in_the_order_of_their_types()
    {
        using var game = HeadlessGame.Start();
        var ground = Ground;
        ground.Active = false;

        // Both types claim (0, 0). The turbine's save is handled first and takes it, so only the
        // generator's second save, (1, 0), finds a free cell. The log counts the two waiting
        // types, not the three saves.
        Stage.Type("WindTurbine").BuildingSaves = [Saved(0, 0)];
        Stage.Type("Generator1").BuildingSaves = [Saved(0, 0), Saved(1, 0)];
        Assert.Equal(0, BuildSystemV2SO.Instance.BuildingsCount);

        ground.Active = true;

        Assert.IsType<WindTurbineBuilding>(BuildSystemV2SO.Instance.GetBuildingAt(new Cell(0, 0)));
        Assert.IsType<GeneratorBuilding>(BuildSystemV2SO.Instance.GetBuildingAt(new Cell(1, 0)));
        Assert.Contains("Processing 2 pending building loads", game.Host.Log.Messages(LogLevel.Info));
    }

    [Fact]
    public void A_save_written_while_buildings_wait_for_the_map_keeps_them()
    {
        using var game = HeadlessGame.Start();
        Stage.Build("WindTurbine", 0, 1);
        Ground.Active = false;
        Stage.Type("WindTurbine").BuildingSaves = [Saved(0, 0), Saved(1, 0)];
        game.Play(8);
        BvkSaveManager.Instance!.Save();

        game.Kill().Restart();

        // The turbine that stood already comes first, followed by the two that were still waiting,
        // in the order of their saves.
        Assert.Equal([new(0, 1), new(0, 0), new(1, 0)], Stage.Type("WindTurbine").Buildings.Cells());
    }

    private static BuildingSave Saved(int x, int y) => new() { TilePosition = new Cell(x, y).Vector3IntSerialized() };
}
