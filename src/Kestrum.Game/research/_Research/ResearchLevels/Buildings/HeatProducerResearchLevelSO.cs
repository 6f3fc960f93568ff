/*
 * Carries the heat per second that a heat producer makes at one research level, and its row for
 * the level's details.
 */
using System.ComponentModel.DataAnnotations;

namespace Brenvik;

public sealed class HeatProducerResearchLevelSO : ResearchLevel, IHeatProducerStats
{
    [Range(0, double.MaxValue)]
    public required double HeatPerSec { get; init; }

    public override string ListTitle => "Heat Producer Research Levels";

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        // Null without a previous level, or with one of another type.
        double? old = (previous as HeatProducerResearchLevelSO)?.HeatPerSec;
        yield return AmountRow(SpritesDB.Instance.HeatIcon, LocalizedTerms.Buildings_HeatOutput, HeatPerSec, old);
    }
}
