/*
 * Serves as the row that For makes for cooler types, behaving just as the base row.
 */
namespace Brenvik;

public sealed class CoolerBuildBuildingElementUI : BaseBuildBuildingElementUI;
