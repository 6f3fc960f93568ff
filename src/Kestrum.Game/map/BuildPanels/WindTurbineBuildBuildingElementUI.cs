/*
 * A sealed subclass that declares no members, so its behaviour is all inherited.
 */
namespace Brenvik;

public sealed class WindTurbineBuildBuildingElementUI : BaseBuildBuildingElementUI;
