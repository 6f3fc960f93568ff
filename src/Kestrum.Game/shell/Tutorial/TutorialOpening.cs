namespace Brenvik;

/// <summary>
/// The opening of the game, as a new player meets it: build a turbine, cool it by hand, see the construction site,
/// research and place a cooler, and power the site, which brings the city its first level. Every step after the first
/// needs a turbine to stand, and leads back to building one when none does.
/// </summary>
public static class TutorialOpening
{
    /// <summary>
    /// A meadow cell with free cells on its left, where the first cooler will go, and low enough that the turbine's
    /// bubbles keep clear of the plates over the bank and the university.
    /// </summary>
    private static readonly Cell FirstWindTurbineCell = new(0, -1);

    /// <summary>The home island, with some sea around it; the view cannot be zoomed out to the archipelago meanwhile.</summary>
    private static readonly Rect TutorialBoundary = Rect.Around(new Vector2(0.25f, 0.25f), new Vector2(9, 15));

    private const float MaxCameraSize = 7;

    /// <summary>Soon after the site is shown, once hand cooling has been learned.</summary>
    private const double EnergySoldBeforeCoolers = 30;

    /// <summary>The transformer on its cell, which is also where the construction site stands.</summary>
    public static (Node Node, ConstructionSite Site) Transformer(TileLayer landmarks)
    {
        var tile = Asset.Require<TileSO>("Transformer");
        var cells = landmarks.Tiles.Where(each => (each.Value as MapRuleTile)?.TileSo == tile).Select(each => each.Key).ToList();
        if (cells.Count == 0)
            Log.Error("[Tutorial] The map has no transformer, so the construction site stands in the middle of the map.");
        var cell = cells.FirstOrDefault();
        return ConstructionSite.Create(landmarks.Grid.CellToWorld(cell), -cell.Y * Sorting.OrdersPerRow);
    }

    public static Node Create(HexGrid grid, ConstructionSite site)
    {
        var turbine = Asset.Require<WindTurbineBuildingSO>("WindTurbine");
        var build = new BuildWindTurbineTutorialStep(turbine) { StepId = "build_wind_turbine" };
        var cool = new CoolWindTurbineTutorialStep(turbine) { StepId = "cool_wind_turbine" };
        var show = new ConstructionSiteShowTutorialStep(site) { StepId = "show_construction_site", TargetEnergy = site.TargetEnergy };
        var cooler = new CoolerTutorialStep(Asset.Require<CoolerBuildingSO>("HeatSink1"), turbine)
        {
            StepId = "build_cooler",
            EnergyGeneratedRequiredToStart = EnergySoldBeforeCoolers,
        };
        var complete = new ConstructionSiteCompleteTutorialStep(site, Asset.Require<CityResearchSO>("CityResearch"), turbine)
        {
            StepId = "complete_construction_site",
        };
        TutorialStepBase[] steps = [build, cool, show, cooler, complete];
        foreach (var step in steps.Skip(1))
            (step.GuardStep, step.FallbackStep) = (build, build);
        site.CompleteTutorialStep = complete;

        var manager = new TutorialManger(steps, grid.CellToWorld(FirstWindTurbineCell))
        {
            TutorialBoundary = TutorialBoundary,
            CameraStartPosition = WorldSet.HomeIsland,
            CameraStartSize = WorldSet.StartSize,
            MaxCameraSize = MaxCameraSize,
        };
        return new Node("Tutorial")
        {
            Components = [manager],
            Children = [.. steps.Select(step => new Node(step.StepId) { Components = [step] })],
        };
    }
}
