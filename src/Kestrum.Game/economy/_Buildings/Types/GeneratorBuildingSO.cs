/*
 * Describes one numbered tier of generator, whose working values the base class reads from its
 * research.
 */
namespace Brenvik;

public sealed class GeneratorBuildingSO : PowerSourceBuildingSO
{
    public int DisplayIndex { get; init; } = 1;

    public override string DisplayName => Numbered(DisplayIndex);

    public override Color BuildingTypeColor => ColorsDB.Instance.GeneratorColor;

    public override Building CreateBuilding() => BuildingTemplates.Generator(this);
}
