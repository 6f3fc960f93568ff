/*
 * Tells from the types of two buildings what flows between them; each pair is listed in both
 * orders, so either side gets the same answer.
 */
namespace Brenvik;

public static class BuildingLinks
{
    /// <summary>What flows between two neighbours, whichever way.</summary>
    public static LinkKind LinkTo(this Building one, Building other) => (one, other) switch
    {
        (HeatProducerBuilding, GeneratorBuilding) or (GeneratorBuilding, HeatProducerBuilding) => LinkKind.Heat,
        (CoolerBuilding, PowerSourceBuilding) or (PowerSourceBuilding, CoolerBuilding) => LinkKind.Cooling,
        _ => LinkKind.None,
    };
}
