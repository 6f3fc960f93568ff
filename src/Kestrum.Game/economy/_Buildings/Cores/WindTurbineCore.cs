namespace Brenvik;

/// <summary>Needs nothing, and works at full load until it overheats.</summary>
public sealed class WindTurbineCore(WindTurbineBuildingSO type) : PowerSourceCore(type)
{
    public override bool HasRequiredNeighbors => true;

    public override bool HasResourcesToWork => true;

    public override void Work(bool simplified) => TickGeneratingEnergy(1);
}
