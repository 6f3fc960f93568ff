/*
 * Holds the shared colours as one asset whose path is the class's own name, so renaming the class
 * also changes the path asked for. Each colour is required and init-only: an initializer that
 * omits one does not compile, and none can be reassigned later.
 */
namespace Brenvik;

/// <summary>The colours that stand for states and kinds of building.</summary>
[AssetPath(nameof(ColorsDB))]
public sealed class ColorsDB : BvkScriptableSingleton<ColorsDB>
{
    public required Color ErrorColor { get; init; }
    public required Color ErrorColor2 { get; init; }
    public required Color WarningColor { get; init; }
    public required Color WarningColor2 { get; init; }
    public required Color IdleColor { get; init; }
    public required Color IdleColor2 { get; init; }
    public required Color StableColor { get; init; }
    public required Color StableColor2 { get; init; }

    /// <summary>
    /// Kept apart from the state pairs above: changing StableColor, for one, leaves
    /// IslandStableColor as it is.
    /// </summary>
    public required Color IslandEmptyColor { get; init; }
    public required Color IslandStableColor { get; init; }
    public required Color IslandOverheatingColor { get; init; }
    public required Color IslandOverheatedColor { get; init; }
    public required Color IslandStarvedColor { get; init; }
    public required Color IslandWastingColor { get; init; }

    public required Color PanelUnderTextInactiveColor { get; init; }

    public required Color CoolerColor { get; init; }
    public required Color GeneratorColor { get; init; }
    public required Color HeatProducerColor { get; init; }
    public required Color WindTurbineColor { get; init; }
}
