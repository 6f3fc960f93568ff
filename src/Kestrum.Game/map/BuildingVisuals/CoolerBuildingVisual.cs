namespace Brenvik;

public sealed class CoolerBuildingVisual(BuildingVisuals buildingVisuals) : ResourceBuildingVisual(buildingVisuals)
{
    /// <summary>Raised with the waste heat that it removed in a tick.</summary>
    public event Action<double>? OnCoolingApplied;

    public void OnCoolingAppliedEffect(CoolerBuilding cooler)
    {
        if (cooler.LastCooledWasteHeat > 0)
            OnCoolingApplied?.Invoke(cooler.LastCooledWasteHeat);
    }

    protected override Sprite IconOf(ResourceBuildingState state) => CoolerStatusHelpers.GetCoolerStatusSprite(state);
}
