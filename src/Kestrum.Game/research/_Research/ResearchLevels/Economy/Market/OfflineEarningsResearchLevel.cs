/*
 * A switch rather than a number, so it derives straight from ResearchLevel and shows the same
 * off-to-on row whatever level came before.
 */
using static Brenvik.LocalizedTerms;

namespace Brenvik;

public sealed class OfflineEarningsResearchLevel : ResearchLevel
{
    public override string ListTitle => "Offline Earnings";

    public override IEnumerable<RewardDetailItem> GetDetailItems(ResearchLevel? previous)
    {
        yield return new(
            SpritesDB.Instance.ClockIcon, Research_Economy_OfflineEarnings_Effect, General_On, General_Off, General_On, IsPositive: true);
    }
}
