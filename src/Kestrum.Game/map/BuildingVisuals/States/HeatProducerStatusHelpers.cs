/*
 * Answers what name, description, sprite and two colours a heat producer shows in a given state;
 * each getter reads one part of the StateLook that LookOf builds.
 */
namespace Brenvik;

public static class HeatProducerStatusHelpers
{
    public static string GetHeatProducerStatusName(ResourceBuildingState state) => LookOf(state).Name;

    public static string GetHeatProducerStatusDescription(ResourceBuildingState state, HeatProducerBuilding producer) =>
        LookOf(state).Describe(producer);

    public static Sprite GetHeatProducerStatusSprite(ResourceBuildingState state) => LookOf(state).Sprite;

    public static Color GetHeatProducerStatusColor(ResourceBuildingState state) => LookOf(state).Colors.Item1;

    public static Color GetHeatProducerStatusColor2(ResourceBuildingState state) => LookOf(state).Colors.Item2;

    /// <summary>
    /// Runs LookOf for each value of the enum, so a state added there without an arm in
    /// StateLook.Of throws here. The sprite and colour databases are read along the way.
    /// </summary>
    [ComposedTerms]
    internal static IEnumerable<Term> Terms() => StateLook.AllTerms<ResourceBuildingState>(LookOf);

    private static StateLook LookOf(ResourceBuildingState state) => StateLook.Of(
        state,
        "HeatProducer",
        SpritesDB.Instance.HeatProducerNotWorkingStateSprite,
        SpritesDB.Instance.HeatProducerIdleStateSprite,
        SpritesDB.Instance.HeatProducerWorkingStateSprite);
}
