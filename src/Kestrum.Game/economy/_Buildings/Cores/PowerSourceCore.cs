using static Brenvik.PowerSourceBuilding;

namespace Brenvik;

/// <summary>Makes energy, and waste heat that piles up until it is cooled away or stops the building.</summary>
public abstract partial class PowerSourceCore(PowerSourceBuildingSO type) : BuildingCore
{
    /// <summary>The share of the threshold that counts as having reached it.</summary>
    private const double AsGoodAsFull = 0.995;

    public new PowerSourceBuilding Building => (PowerSourceBuilding)base.Building;

    /// <summary>What the market sells.</summary>
    public double LastEnergyProduced { get; private set; }

    public double LastProducedWasteHeat { get; private set; }

    /// <summary>By coolers, since the start of the tick.</summary>
    public double LastCooledWasteHeat { get; private set; }

    public double WasteHeat { get; private set; }

    /// <summary>From reaching the threshold until all waste heat is gone.</summary>
    public bool Overheated { get; private set; }

    public double HeatPerTick => type.HeatPerTick;

    public double EnergyPerTick => type.EnergyPerTick;

    public double OverheatThreshold => type.OverheatThreshold;

    public double WasteHeatPerTick => type.WasteHeatPerTick;

    public override void PreWork(bool simplified) => ResetCoolingTracking();

    public override void PostWork(bool simplified)
    {
        if (simplified)
        {
            UpdateCurrentStateSimplified();
            return;
        }

        Building.UpdateCurrentState();
        Building.PowerSourceBuildingVisuals.PostTickEffect(Building);
    }

    /// <returns>How much of the offer it took; nothing in the tick in which it overheats.</returns>
    public double ReceiveCooling(double amount)
    {
        if (amount <= 0 || WasteHeat <= 0 || (Overheated && lastTickState != PowerSourceState.Overheated))
            return 0;

        double taken = RemoveWasteHeat(amount);
        LastCooledWasteHeat += taken;
        return taken;
    }

    public void ResetCoolingTracking() => LastCooledWasteHeat = 0;

    internal double RemoveWasteHeat(double atMost)
    {
        double removed = Math.Min(atMost, WasteHeat);
        WasteHeat -= removed;
        Overheated &= WasteHeat > 0;
        return removed;
    }

    /// <param name="load">The share of full output that its input allows.</param>
    protected void TickGeneratingEnergy(double load)
    {
        if (Overheated || IsStartingUp)
        {
            LastEnergyProduced = LastProducedWasteHeat = 0;
            return;
        }

        // Energy falls with the waste, so that the threshold is reached and never passed.
        double fullWaste = WasteHeatPerTick, threshold = OverheatThreshold;
        double headroom = Math.Max(0, threshold - WasteHeat);
        if (load * fullWaste > headroom && fullWaste > 0)
            load = Math.Min(load, headroom / fullWaste);

        LastEnergyProduced = load * EnergyPerTick;
        LastProducedWasteHeat = load * fullWaste;
        WasteHeat = Math.Min(WasteHeat + LastProducedWasteHeat, threshold);
        Overheated = WasteHeat >= AsGoodAsFull * threshold;
        Area?.AddEnergyProduced(LastEnergyProduced);
    }
}
