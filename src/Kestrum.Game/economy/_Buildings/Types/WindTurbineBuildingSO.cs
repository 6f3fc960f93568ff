/*
 * Gives wind turbines their colour and building; the base class supplies the working values.
 */
namespace Brenvik;

public sealed class WindTurbineBuildingSO : PowerSourceBuildingSO
{
    public override Color BuildingTypeColor => ColorsDB.Instance.WindTurbineColor;

    public override Building CreateBuilding() => BuildingTemplates.WindTurbine(this);
}
