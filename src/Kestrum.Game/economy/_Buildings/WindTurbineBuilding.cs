namespace Brenvik;

/// <summary>Needs nothing, and works at full load until it overheats.</summary>
public sealed class WindTurbineBuilding(WindTurbineBuildingSO type, PowerSourceBuildingVisuals visuals)
    : PowerSourceBuilding(new WindTurbineCore(type), type, visuals);
