/*
 * Serves as the row that For makes for generator types, behaving just as the base row.
 */
namespace Brenvik;

public sealed class GeneratorBuildBuildingElementUI : BaseBuildBuildingElementUI;
