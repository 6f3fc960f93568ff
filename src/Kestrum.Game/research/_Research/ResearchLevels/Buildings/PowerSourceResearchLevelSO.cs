/*
 * Carries a power source's heat intake, energy output and overheat threshold at one research
 * level, shows them as detail rows, and checks them against each other in Faults.
 */
using System.ComponentModel.DataAnnotations;

namespace Brenvik;

public sealed class PowerSourceResearchLevelSO : ResearchLevel, IPowerSourceStats
{
    /// <summary>
    /// Has no range of its own: Faults reports a value below EnergyPerTick.
    /// </summary>
    public required double HeatPerTick { get; init; }

    [Range(0, double.MaxValue)]
    public required double EnergyPerTick { get; init; }

    public required double OverheatThreshold { get; init; }

    /// <summary>
    /// The heat that is not turned into energy: 10 in and 4 out leave 6.
    /// </summary>
    public double WasteHeatPerTick => HeatPerTick - EnergyPerTick;

    /// <summary>
    /// Invariant, so the title reads the same under every system culture.
    /// </summary>
    public override string ListTitle => FormattableString.Invariant(
        $"T:{TimeSpan.FromMinutes(ResearchTimeMinutes)} | H:{HeatPerTick} | E:{EnergyPerTick} | OT:{OverheatThreshold}");

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        var (icons, old) = (SpritesDB.Instance, previous as PowerSourceResearchLevelSO);
        yield return AmountRow(icons.HeatIcon, LocalizedTerms.Buildings_HeatInput, HeatPerTick, old?.HeatPerTick);
        yield return AmountRow(icons.EnergyIcon, LocalizedTerms.Buildings_EnergyOutput, EnergyPerTick, old?.EnergyPerTick);
        yield return AmountRow(
            icons.WasteHeatIcon, LocalizedTerms.Buildings_OverheatThreshold, OverheatThreshold, old?.OverheatThreshold);
    }

    internal override IEnumerable<string> Faults()
    {
        // The base class's faults come first; leaving them out would drop its checks for this
        // type.
        foreach (string fault in base.Faults())
            yield return fault;
        // Equal values pass, and give a waste heat of 0.
        if (EnergyPerTick > HeatPerTick)
            yield return "energyPerTick is above heatPerTick, which would make waste heat negative";
        if (OverheatThreshold <= 0)
            yield return "overheatThreshold must be above 0, or the building overheats at once and can never be cooled";
    }
}
