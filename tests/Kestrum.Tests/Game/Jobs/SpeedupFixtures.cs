/*
 * Builds the timers and speedups that the speedup tests work on, so that a case can choose exact
 * figures and not rely on shipped assets. Running makes a timer and holds the game clock at the
 * moment it was built from, so remaining time changes only when a test moves the clock or applies
 * a speedup. Timer leaves its arithmetic to TimerFormulas and tells its follower of changes
 * through one callback. Tick stands in for the owner's regular update and has to be called by the
 * test.
 */
using System.Diagnostics.CodeAnalysis;
using Brenvik;

namespace Kestrum.Tests.Game.Jobs;

/// <summary>Timers and speedups made in the test, with the figures that a case needs.</summary>
internal static class SpeedupFixtures
{
    public static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    /// <summary>A timer of the given length that started so many seconds before the game clock's now.</summary>
    public static Timer Running(
        double total, double elapsed, double applied = 0, WithoutGameClock rule = default, SpeedupGroupSO? group = null)
    {
        // Read once, so the timer's two ends and the held clock agree exactly. With total 1200 and
        // elapsed 960 the timer ends 240 seconds from now.
        var now = BVKTime.Now;
        var timer = new Timer(now.AddSeconds(-elapsed), now.AddSeconds(total - elapsed), rule, group);
        // Without a running game there is no clock instance to hold, and the timer is still made.
        BVKTime.Instance?.StartFakeUTCNow(now);
        // The default of zero is ignored by ApplySpeedup, and nobody is listening yet.
        timer.ApplySpeedup(applied);
        return timer;
    }

    /// <summary>
    /// Without a price the speedup cannot be bought, as BuyCost stays null. Coins are looked up
    /// only when a price is given without a currency, so an unpriced one needs no loaded assets.
    /// </summary>
    public static TimedSpeedupSO Timed(
        double seconds, double? price = null, CurrencySO? currency = null, bool hideIfShortTarget = false) => new()
        {
            HideIfShortTarget = hideIfShortTarget,
            Icon = null!,
            TitleLoc = new Term("Speedup_Timed_Title"),
            ReduceRemainingTimeLoc = new Term("Speedup_ReduceRemainingTime"),
            UseLoc = new Term("Speedup_Use"),
            BuyAndUseLoc = new Term("Speedup_BuyAndUse"),
            OwnedCountLeftLoc = new Term("General_XLeft"),
            BaseSpeedupSeconds = seconds,
            BuyCost = price is { } amount ? new Cost(currency ?? Coins, amount) : null,
        };

    public static SpeedupGroupSO Group(params SpeedupSO?[] speedups) => new() { Speedups = speedups, Currency = null! };

    /// <summary>A timer as the timed jobs keep one, on the shared formulas.</summary>
    internal sealed class Timer(DateTime start, DateTime end, WithoutGameClock rule, SpeedupGroupSO? group) : ISpeedupable
    {
        public DateTime StartTime => start;

        public DateTime EndTime => end;

        public double AppliedSpeedupSeconds { get; private set; }

        /// <summary>
        /// Takes only the two ends, so applied speedups do not shorten the total. They count in the
        /// remaining time and the progress, whose formulas receive the timer itself.
        /// </summary>
        public double TotalDurationSeconds => TimerFormulas.TotalSeconds(StartTime, EndTime);

        public double ElapsedSeconds => TimerFormulas.ElapsedSeconds(StartTime);

        public double RemainingTimeSeconds => TimerFormulas.RemainingSeconds(this, rule);

        public double ProgressPercent => TimerFormulas.Progress(this, rule);

        public string DisplayName => "Heat Sink #2";

        public SpeedupGroupSO? SpeedupGroup => group;

        /// <summary>
        /// Holds the panel's or button's handler and may be null, so it is invoked conditionally.
        /// </summary>
        public Action? OnRemainingTimeChanged { get; set; }

        public void ApplySpeedup(double seconds)
        {
            // Written as a negation so that NaN is turned away along with zero and negative
            // values.
            if (!(seconds > 0))
                return;

            // Added before the callback runs, so a follower that reads the remaining time there
            // sees the cut.
            AppliedSpeedupSeconds += seconds;
            OnRemainingTimeChanged?.Invoke();
        }

        /// <summary>What its owner does once a second.</summary>
        public void Tick() => OnRemainingTimeChanged?.Invoke();
    }

    /// <summary>A speedup that cuts nothing, and counts in the panel by its seconds alone.</summary>
    internal sealed class Allowance : SpeedupSO
    {
        /// <summary>
        /// Tells the compiler that the constructor fills the required members, so callers need no
        /// object initialiser.
        /// </summary>
        [SetsRequiredMembers]
        public Allowance(double seconds) => (Icon, TitleLoc, ReduceRemainingTimeLoc, BaseSpeedupSeconds) = (null!, default, default, seconds);

        public override double SpeedupSeconds => BaseSpeedupSeconds;

        public override bool CanUse(ISpeedupable? target) => false;

        public override bool Use(ISpeedupable? target) => false;

        public override string GetButtonText(ISpeedupable? target) => "";

        public override string GetButtonSubText(ISpeedupable? target) => "";

        public override bool IsButtonInteractable(ISpeedupable? target) => false;

        public override string GetSpeedupDescription(ISpeedupable? target) => "";

        public override AnimatedButtonSettings.ButtonColor GetButtonColor(ISpeedupable? target) => default;
    }
}
