namespace Brenvik;

/// <summary>Shows the state of a heat producer or a cooler, each with status icons of its own.</summary>
public abstract class ResourceBuildingVisual(BuildingVisuals buildingVisuals) : Component
{
    public BuildingVisuals BuildingVisuals => buildingVisuals;

    public void ApplyStateVisuals(ResourceBuildingState state)
    {
        if (state == ResourceBuildingState.Idle)
            buildingVisuals.SetIdle(IconOf(state));
        else if (state == ResourceBuildingState.Offline)
            buildingVisuals.SetOffline(IconOf(state));
        else
            buildingVisuals.StartWorking();
    }

    public void BuildingStatusChanged(
        ResourceBuilding building, ResourceBuildingState oldState, ResourceBuildingState newState) => ApplyStateVisuals(newState);

    protected abstract Sprite IconOf(ResourceBuildingState state);

    /// <summary>The common refresh knows only a power source's icons, which would give the wrong advice here.</summary>
    protected override void OnCreate() => buildingVisuals.OnRefreshVisuals += ApplyCurrentState;

    protected override void OnFirstFrame() => ApplyCurrentState();

    private void ApplyCurrentState() => ApplyStateVisuals(Node.FindAbove<ResourceBuilding>()!.CurrentState);
}
