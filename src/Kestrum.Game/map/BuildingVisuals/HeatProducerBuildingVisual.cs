/*
 * Gives ResourceBuildingVisual the heat producer's icon for each state, and adds nothing else.
 */
namespace Brenvik;

public sealed class HeatProducerBuildingVisual(BuildingVisuals buildingVisuals) : ResourceBuildingVisual(buildingVisuals)
{
    protected override Sprite IconOf(ResourceBuildingState state) => HeatProducerStatusHelpers.GetHeatProducerStatusSprite(state);
}
