namespace Brenvik;

/// <summary>Makes energy, and waste heat that piles up until it is cooled away or stops the building.</summary>
public abstract partial class PowerSourceBuilding(PowerSourceCore core, BuildingSO type, PowerSourceBuildingVisuals visuals)
    : Building(type, visuals.BuildingVisuals, core), IWasteEmiter, IPowerSourceStats
{
    private const double CoolingPerTap = 2;

    public new PowerSourceCore Core => (PowerSourceCore)base.Core;

    /// <summary>What the market sells.</summary>
    public double LastEnergyProduced => Core.LastEnergyProduced;

    public double LastProducedWasteHeat => Core.LastProducedWasteHeat;

    /// <summary>By coolers, since the start of the tick.</summary>
    public double LastCooledWasteHeat => Core.LastCooledWasteHeat;

    public double WasteHeat => Core.WasteHeat;

    /// <summary>From reaching the threshold until all waste heat is gone.</summary>
    public bool Overheated => Core.Overheated;

    public double HeatPerTick => Core.HeatPerTick;

    public double EnergyPerTick => Core.EnergyPerTick;

    public double OverheatThreshold => Core.OverheatThreshold;

    public double WasteHeatPerTick => Core.WasteHeatPerTick;

    public bool Unbalanced => LastProducedWasteHeat > LastCooledWasteHeat;

    public double Effectiveness => LastEnergyProduced / EnergyPerTick;

    public PowerSourceBuildingVisuals PowerSourceBuildingVisuals => visuals;

    public override IReadOnlyList<InfoRow> BuildingUIInfo =>
    [
        InfoRow.Share(LocalizedTerms.Buildings_EnergyOutput, SpriteFont.Energy, LastEnergyProduced, EnergyPerTick),
        InfoRow.Share(LocalizedTerms.Buildings_WasteHeat, SpriteFont.WasteHeat, WasteHeat, OverheatThreshold),
    ];

    public override void Tap()
    {
        if (!ApplyCoolingByHand())
            base.Tap();
    }

    /// <returns>How much of the offer it took; nothing in the tick in which it overheats.</returns>
    public double ReceiveCooling(double amount) => Core.ReceiveCooling(amount);

    /// <returns>Whether there was anything to cool.</returns>
    public bool ApplyCoolingByHand()
    {
        if (WasteHeat <= 0)
            return false;

        double cooled = Core.RemoveWasteHeat(CoolingPerTap);
        UpdateCurrentState();
        visuals.CoolingByHandEffect(this, cooled);
        ActiveBuilding.RefreshData.Raise();
        PlayerStatsSO.Instance.AddBuildingsCooledByHand();
        return true;
    }

    public void ResetCoolingTracking() => Core.ResetCoolingTracking();

    public void RefreshVisuals() => visuals.RefreshVisuals(this);
}
