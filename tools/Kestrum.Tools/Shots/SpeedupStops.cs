/*
 * Pictures the speedup panel over two made-up timers that share one speedup group. Play gives the
 * player two one-hour speedups, then shows the panel for each timer in turn. ShownTimer supplies
 * what the panel asks of an ISpeedupable, leaving the sums to TimerFormulas.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The speedup panel over a long research, with all its rows, and over a short one that can be finished free.</summary>
internal static class SpeedupStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        // One second more than the spacing of rewarded adverts, so that it has run out before the
        // panel shows.
        game.FinishLoading().Play(AdsManager.RewardedSpacing + 1);
        var group = Asset.Require<SpeedupGroupSO>("TimerSpeedups");
        Asset.Require<TimedSpeedupSO>("Speedup1Hour").SetOwned(2);

        // Two hours less the 47 minutes already run leaves 73 minutes.
        UIManager.ShowSpeedupPanelUI(new ShownTimer(new Term("Research_CityDemandPrice").Text, TimeSpan.FromHours(2), TimeSpan.FromMinutes(47), group));
        game.Play(0.5);
        yield return "speedup-panel";

        // Twenty minutes less 16 leaves four.
        UIManager.ShowSpeedupPanelUI(new ShownTimer(new Term("Research_HeatSink2").Text, TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(16), group));
        game.Play(0.5);
        yield return "speedup-panel-short";
    }

    /// <summary>A research under way, as the research screens will hand the panel one.</summary>
    private sealed class ShownTimer(string name, TimeSpan length, TimeSpan run, SpeedupGroupSO group) : ISpeedupable
    {
        /// <summary>
        /// Reckoned once, at construction; setting it back by the time run makes a new timer look
        /// under way.
        /// </summary>
        public DateTime StartTime { get; } = BVKTime.Now - run;

        public DateTime EndTime => StartTime + length;

        public double AppliedSpeedupSeconds { get; private set; }

        public double TotalDurationSeconds => TimerFormulas.TotalSeconds(StartTime, EndTime);

        public double ElapsedSeconds => TimerFormulas.ElapsedSeconds(StartTime);

        public double RemainingTimeSeconds => TimerFormulas.RemainingSeconds(this, WithoutGameClock.NeverEnds);

        public double ProgressPercent => TimerFormulas.Progress(this, WithoutGameClock.NeverEnds);

        public string DisplayName => name;

        public SpeedupGroupSO? SpeedupGroup => group;

        public Action? OnRemainingTimeChanged { get; set; }

        /// <summary>
        /// EndTime stays put, as the applied seconds add up apart from it; zero or less changes
        /// nothing and raises no callback.
        /// </summary>
        public void ApplySpeedup(double seconds)
        {
            if (seconds > 0)
            {
                AppliedSpeedupSeconds += seconds;
                OnRemainingTimeChanged?.Invoke();
            }
        }
    }
}
