namespace Brenvik;

public static class CoolerStatusHelpers
{
    public static string GetCoolerStatusName(ResourceBuildingState state) => LookOf(state).Name;

    public static string GetCoolerStatusDescription(ResourceBuildingState state, CoolerBuilding cooler) =>
        LookOf(state).Describe(cooler);

    public static Sprite GetCoolerStatusSprite(ResourceBuildingState state) => LookOf(state).Sprite;

    public static Color GetCoolerStatusColor(ResourceBuildingState state) => LookOf(state).Colors.Item1;

    public static Color GetCoolerStatusColor2(ResourceBuildingState state) => LookOf(state).Colors.Item2;

    private static StateLook LookOf(ResourceBuildingState state)
    {
        var sprites = SpritesDB.Instance;
        return StateLook.Of(
            state, "Cooler", sprites.CoolerNotWorkingStateSprite, sprites.CoolerIdleStateSprite, sprites.CoolerWorkingStateSprite);
    }
}
