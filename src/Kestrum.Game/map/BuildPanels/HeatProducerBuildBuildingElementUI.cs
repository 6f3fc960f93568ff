/*
 * Serves as the row that For makes for heat producers, behaving just as the base row.
 */
namespace Brenvik;

public sealed class HeatProducerBuildBuildingElementUI : BaseBuildBuildingElementUI;
