/*
 * Carries the cooling per second that a cooler has at one research level, and its row for the
 * level's details.
 */
using System.ComponentModel.DataAnnotations;

namespace Brenvik;

public sealed class CoolerResearchLevelSO : ResearchLevel, ICoolerStats
{
    [Range(0, double.MaxValue)]
    public required double CoolingPerSec { get; init; }

    public override string ListTitle => "Cooler Research Levels";

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        // Null without a previous level, or with one of another type.
        double? old = (previous as CoolerResearchLevelSO)?.CoolingPerSec;
        yield return AmountRow(SpritesDB.Instance.CoolingIcon, LocalizedTerms.Buildings_WasteHeatCooling, CoolingPerSec, old);
    }
}
