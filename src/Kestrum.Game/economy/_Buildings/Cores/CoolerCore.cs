/*
 * Shares a cooler's cooling among the power sources next to it: PreWork refills it, Work hands it
 * out by their waste heat, and PostWork settles the state. WorkCycle runs Work on power sources
 * before coolers, so this tick's waste heat is there to be cooled.
 */
namespace Brenvik;

public sealed class CoolerCore(CoolerBuildingSO type) : ResourceCore
{
    private PowerSourceCore[]? powerSources;

    public new CoolerBuilding Building => (CoolerBuilding)base.Building;

    public double CoolingPerSec => type.CoolingPerSec;

    public override void PreWork(bool simplified) => Refill(CoolingPerSec, simplified);

    public override void Work(bool simplified) => ShareOut<Cooling>(PowerSources, simplified);

    public override void PostWork(bool simplified)
    {
        // Comes before the early return, so the state is settled for simplified cores too.
        Settle(!PowerSources.IsEmpty, hasWorked: Given > 0, simplified);
        if (simplified || Given <= 0)
            return;

        Building.CoolerBuildingVisual.OnCoolingAppliedEffect(Building);
        PlayerStatsSO.Instance.AddWasteHeatDissipated(Given);

        // The opening speaks for itself; after it, a full heat sink beside a fire names its own cure.
        if (TutorialManger.IsDone)
            Building.TryShowFirstCoolerUpgradeHint();
    }

    /// <summary>
    /// Without this, a renewed neighbour's old core would still be the one cooled.
    /// </summary>
    internal override void DropLinks() => powerSources = null;

    private readonly struct Cooling : IGiving
    {
        public static double NeedOf(PowerSourceCore neighbour) => neighbour.WasteHeat;

        public static double Offer(PowerSourceCore neighbour, double amount) => neighbour.ReceiveCooling(amount);
    }

    /// <summary>
    /// Read on first use, because the core is made before its building, which sets Building in its
    /// constructor.
    /// </summary>
    private ReadOnlySpan<PowerSourceCore> PowerSources =>
        powerSources ??= Links(Building.GetPowerSourceNeighbours(), static source => source.Core);
}
