namespace Brenvik;

/// <summary>Shares heat or cooling among the power sources around it. What none of them takes in a tick is lost.</summary>
public abstract class ResourceBuilding(ResourceCore core, BuildingSO type, ResourceBuildingVisual visual)
    : Building(type, visual.BuildingVisuals, core)
{
    public new ResourceCore Core => (ResourceCore)base.Core;

    public ResourceBuildingState CurrentState
    {
        get => Core.CurrentState;
        set
        {
            if (Core.ChangeState(value))
                visual.ApplyStateVisuals(value);
        }
    }

    /// <summary>The state before the last change that happened in view.</summary>
    public ResourceBuildingState LastState => Core.LastState;
}
