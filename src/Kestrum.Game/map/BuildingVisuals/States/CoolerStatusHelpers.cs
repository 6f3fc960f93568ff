/*
 * Answers what name, description, sprite and two colours a cooler shows in a given state, by
 * building a fresh StateLook for each question.
 */
namespace Brenvik;

public static class CoolerStatusHelpers
{
    public static string GetCoolerStatusName(ResourceBuildingState state) => LookOf(state).Name;

    public static string GetCoolerStatusDescription(ResourceBuildingState state, CoolerBuilding cooler) =>
        LookOf(state).Describe(cooler);

    public static Sprite GetCoolerStatusSprite(ResourceBuildingState state) => LookOf(state).Sprite;

    public static Color GetCoolerStatusColor(ResourceBuildingState state) => LookOf(state).Colors.Item1;

    public static Color GetCoolerStatusColor2(ResourceBuildingState state) => LookOf(state).Colors.Item2;

    [ComposedTerms]
    internal static IEnumerable<Term> Terms() => StateLook.AllTerms<ResourceBuildingState>(LookOf);

    /// <summary>
    /// The kind ends the description's key, as in Status_Idle_Desc_Cooler, while the name's key,
    /// Status_Idle, is shared with other kinds. BootingUp and Online both get the working sprite.
    /// </summary>
    private static StateLook LookOf(ResourceBuildingState state) => StateLook.Of(
        state,
        "Cooler",
        SpritesDB.Instance.CoolerNotWorkingStateSprite,
        SpritesDB.Instance.CoolerIdleStateSprite,
        SpritesDB.Instance.CoolerWorkingStateSprite);
}
