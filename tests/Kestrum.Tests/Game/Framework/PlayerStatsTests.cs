/*
 * Checks that the player's totals grow by positive amounts only, that a sale of energy raises its
 * event, and that the peak income keeps the highest value recorded.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Framework;

public sealed class PlayerStatsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Amounts_of_nothing_or_less_change_nothing_and_wake_no_goal()
    {
        int raised = 0;
        Stats.OnEnergySoldChanged += () => raised++;
        // The totals are compared with their starting values, so the test does not rely on a new
        // game beginning at zero.
        double sold = Stats.TotalEnergySold, dissipated = Stats.TotalWasteHeatDissipated;

        Stats.AddEnergySold(0);
        Stats.AddEnergySold(-3);
        Stats.AddWasteHeatDissipated(0);
        Stats.AddWasteHeatDissipated(-3);
        Assert.Equal((sold, dissipated, 0), (Stats.TotalEnergySold, Stats.TotalWasteHeatDissipated, raised));

        Stats.AddEnergySold(5);
        Stats.AddWasteHeatDissipated(2);
        // One event for the one real sale; the waste heat does not raise it.
        Assert.Equal((sold + 5, dissipated + 2, 1), (Stats.TotalEnergySold, Stats.TotalWasteHeatDissipated, raised));
    }

    [Fact]
    public void The_peak_income_only_ever_rises()
    {
        double peak = Stats.PeakCashIncomePerMinute;

        Stats.RecordPeakCashIncomeIfHigher(peak + 50);
        // Above the peak at the start but below the one just recorded, so it must be ignored.
        Stats.RecordPeakCashIncomeIfHigher(peak + 20);

        Assert.Equal(peak + 50, Stats.PeakCashIncomePerMinute);
    }
}
