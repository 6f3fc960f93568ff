/*
 * Plays whole absences through a simulated device and checks what the popup pays on return. The
 * constructor builds a running network, raises the caps and saves, so that every kind of absence
 * has a state to come back to. A typical test measures an hour of live ticks with LiveHourOfCash,
 * leaves with Away, and takes the money with Collect. Payments counts log lines, which shows
 * whether income was paid twice or not at all.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

/// <summary>The time away, paid on coming back: how much, when, and never twice.</summary>
public sealed class OfflineIncomeTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly HeadlessGame game;

    public OfflineIncomeTests()
    {
        game = HeadlessGame.Start().WithoutHints();
        // Without this research an absence pays nothing. The caps are raised so that an hour's
        // earnings are not cut short.
        Stage.Research("OfflineEarnings", 0);
        Stage.Research("CashCap", 10);
        Stage.Research("ResearchPointsCap", 9);
        Stage.BuildNetwork(Stage.Block(36, -3, 6), "SolarPanel", "Generator1", "HeatSink1");

        // Past the start-up of the generators, and past the first seconds in which the game saves nothing.
        game.Play(10);
        Stage.Tick(100);
        BvkSaveManager.Instance!.Save();
    }

    /// <summary>
    /// Each name must have a case in Away, which throws on any other.
    /// </summary>
    public static TheoryData<string> Absences => ["minimised", "asleep", "closed", "killed", "rebooted", "minimised, clock set back"];

    private static CurrencySO Cash => Stage.Cash;

    private static CurrencySO Points => Asset.Require<CurrencySO>("ResearchPoints");

    private static OfflineIncomePopupUI Popup => OfflineIncomePopupUI.Instance!;

    private HeadlessDevice Device => game.Host.Device;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Absences))]
    public void An_hour_away_pays_what_an_hour_of_live_ticks_pays(string way)
    {
        // Measured before leaving, so that both sums start from nearly the same state of the
        // network.
        double live = LiveHourOfCash();
        Assert.True(live > 10_000, $"The network sold for only {live} an hour.");
        Away(way, Hour);

        var (cash, points) = Collect();

        Assert.InRange(cash, live * 0.98, live * 1.02);
        double ticks = Hour.TotalSeconds / University.TickDurationSeconds;
        // The university's tick may fall just inside or outside the absence, so one tick either
        // way is allowed.
        Assert.InRange(points, (ticks - 1) * University.CurrentIncome, (ticks + 1) * University.CurrentIncome);
    }

    [Fact]
    public void A_clock_set_back_across_a_reboot_pays_nothing_and_the_next_absence_is_paid_in_full()
    {
        double live = LiveHourOfCash();
        // A reboot alone and a clock set back alone are both still paid, as the cases of Absences
        // show. Here both happen in one absence, and nothing is paid for it. The hour after it
        // must be paid as usual, so the backward jump may not linger as a debt.
        game.Restart(Hour, meanwhile: () =>
        {
            Device.Reboot(TimeSpan.FromMinutes(3));
            Device.UtcNow -= TimeSpan.FromDays(2);
        });
        game.Play(3);
        Assert.False(Popup.IsShown);
        Assert.Equal(0, Payments);

        game.Minimise(Hour);
        Assert.InRange(Collect().Cash, live * 0.98, live * 1.02);
    }

    [Theory]
    [InlineData("minimised")]
    [InlineData("minimised after a save")]
    [InlineData("asleep")]
    public void Time_played_or_paid_is_never_paid_again_and_focus_alone_shows_nothing(string way)
    {
        double live = LiveHourOfCash();
        if (way == "minimised after a save")
        {
            // So the save on minimising is held back, and the save's stamp lies before the absence.
            BvkSaveManager.Instance!.Save();
            game.Play(0.5);
        }

        // Away knows no "minimised after a save"; that case differs only in the save above.
        Away(way == "asleep" ? way : "minimised", Hour);
        Assert.InRange(Collect().Cash, live * 0.98, live * 1.02);

        // After collecting, the test plays on, loses and regains focus, and minimises for an
        // instant. None of these may bring the paid hour back, so the count stays at 1.
        game.Play(40);
        game.Run.SetFocus(false);
        game.Play(20);
        game.Run.SetFocus(true);
        game.Play(2);
        game.Minimise(TimeSpan.FromSeconds(0.01));
        game.Play(2);

        Assert.False(Popup.IsShown);
        Assert.Equal(1, Payments);
        Assert.Equal(TimeSpan.Zero, OfflineIncomeManager.Instance!.Unpaid);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("killed")]
    public void Income_left_in_the_popup_survives_the_game_ending_after_a_save_and_is_paid_once(string way)
    {
        double live = LiveHourOfCash();
        // The popup is left waiting with its income uncollected. The 16 seconds of play give the
        // game time to save before it ends.
        game.Minimise(Hour).PlayUntil(() => Popup.IsWaitingForContinue);
        game.Play(16);

        Away(way, TimeSpan.FromMinutes(1));
        game.PlayUntil(() => Popup.IsWaitingForContinue);
        double hours = Popup.OfflineTime / Hour;
        // The ratio times 60 is in minutes: the uncollected hour and the new minute make about 61,
        // with a little slack for the time around the restart.
        Assert.InRange(hours * 60, 60.9, 61.3);
        Assert.InRange(Collect().Cash, live * hours * 0.98, live * hours * 1.02);

        double collected = Cash.Amount;
        game.Restart().Play(3);
        Assert.False(Popup.IsShown);
        // The payment was logged before this last restart, so 1 means that the restart added none.
        Assert.Equal(1, Payments);
        // The network may sell during the 3 seconds of play, so the cash can have grown but must
        // not have fallen back to an older save.
        Assert.True(Cash.Amount >= collected);
    }

    [Fact]
    public void The_back_key_leaves_the_popup_up_while_it_counts_and_then_collects()
    {
        // After 0.3 seconds the popup is up but still counting, which is the state in which the
        // back key must do nothing.
        game.Minimise(Hour).Play(0.3);
        double cash = Cash.Amount;
        game.Player.PressBack();
        Assert.True(Popup.IsShown);

        game.PlayUntil(() => Popup.IsWaitingForContinue);
        game.Player.PressBack();
        Assert.False(Popup.IsShown);
        Assert.True(Cash.Amount > cash);
        Assert.Equal(TimeSpan.Zero, OfflineIncomeManager.Instance!.Unpaid);
    }

    [Fact]
    public void A_blink_pays_nothing_a_few_seconds_are_settled_quietly_and_nothing_is_paid_before_the_research()
    {
        // The clocks bridge an absence in whole seconds of uptime; this keeps them from rounding it up.
        game.PlayUntil(() => Device.Uptime.TotalSeconds % 1 is > 0.1 and < 0.2);
        // Starting at 0.1 to 0.2 past a whole second, half a second ends at 0.6 to 0.7 and crosses
        // no whole second.
        game.Minimise(TimeSpan.FromSeconds(0.5)).Play(1);
        Assert.DoesNotContain(game.Host.Log.Messages(LogLevel.Info), line => line.Contains("Calculating and applying silently"));

        game.PlayUntil(() => Device.Uptime.TotalSeconds % 1 is > 0.1 and < 0.2);
        game.Minimise(TimeSpan.FromSeconds(2)).Play(1);
        Assert.Contains(game.Host.Log.Messages(LogLevel.Info), line => line.Contains("Calculating and applying silently"));
        Assert.False(Popup.IsShown);
        Assert.Equal(TimeSpan.Zero, OfflineIncomeManager.Instance!.Unpaid);

        // Level -1 takes the research away. The hour passes without it, and getting it back
        // afterwards must not make that hour payable, not even when focus returns.
        Stage.Research("OfflineEarnings", -1);
        game.Minimise(Hour).Play(1);
        Stage.Research("OfflineEarnings", 0);
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);
        game.Play(1);
        Assert.False(Popup.IsShown);
        Assert.Equal(0, Payments);
    }

    [Fact]
    public void A_row_lights_what_was_there_then_its_share_of_the_free_space_with_a_rising_note_and_a_full_one_pulses()
    {
        // Research points at 35 % of their cap, and an absence that earns a fifth of it: 3 lights are on, and
        // 0.2 / 0.65 of the 7 dark ones come on.
        Stage.Research("ResearchPointsCap", 3);
        var cap = Points.Cap;
        Points.SetAmount(cap * 0.35);
        Cash.SetAmount(Cash.Cap);
        // Rounded up to whole university ticks, so that the earning is at least a fifth of the
        // cap.
        var away = TimeSpan.FromSeconds(University.TickDurationSeconds * Math.Ceiling(cap * 0.2 / University.CurrentIncome));
        // Sounds played before the absence are skipped by this count.
        int played = game.Host.Audio.Played.Count;

        game.Minimise(away).PlayUntil(() => Popup.IsWaitingForContinue);

        var rows = Scene.Root.FindAll<OfflineIncomeContainerUI>();
        // Row 0 is research points and row 1 is cash. The share of the dark lights is a little
        // over 2.15 and lights 3, which makes 3 + 3 = 6; the three notes below match them. Cash
        // was full, so all 10 are lit.
        Assert.Equal((6, 10), (rows[0].LitCount, rows[1].LitCount));
        Assert.Equal("+" + Points.FontTag + NumbersTools.FormatShort(University.CurrentIncome * (away.TotalSeconds / University.TickDurationSeconds)), rows[0].Value);
        Assert.Equal("+" + Cash.FontTag + "0", rows[1].Value);
        var sounds = game.Host.Audio.Played.Skip(played).Select(sound => (sound.Clip.Name, MathF.Round(sound.Pitch, 2)));
        Assert.Equal([("income-research", 0.8f), ("income-research", 0.9f), ("income-research", 1f)], sounds.Where(s => s.Name == "income-research"));
        Assert.Single(sounds, sound => sound.Name == "wrong");
        Assert.DoesNotContain(sounds, sound => sound.Name == "income-cash");

        // Nothing earned with room to spare: the row ends at once.
        rows[1].PlayAnimation(0, 100, 0, 0.5, false, Cash.FontTag, true, "");
        game.Play(0.5);
        Assert.Equal((false, "+" + Cash.FontTag + "0", 5), (rows[1].IsAnimating, rows[1].Value, rows[1].LitCount));
    }

    /// <summary>
    /// A short absence settled silently does not count here, as its log line starts differently.
    /// </summary>
    private int Payments =>
        game.Host.Log.Messages(LogLevel.Info).Count(line => line.StartsWith("[OfflineIncomeManager] Applying", StringComparison.Ordinal));

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    /// <summary>What 1200 ticks sell for, from the state the network is in; the cash is put back afterwards.</summary>
    private static double LiveHourOfCash()
    {
        double before = Cash.Amount;
        // At 3 seconds a tick, 1200 ticks are an hour. The cash must stay under its cap meanwhile,
        // or the sum comes out too small.
        Stage.Tick(1200);
        double earned = Cash.Amount - before;
        Cash.SilentSetAmount(before);
        return earned;
    }

    private void Away(string way, TimeSpan away)
    {
        switch (way)
        {
            case "minimised": game.Minimise(away); break;
            case "asleep": game.Sleep(away); break;
            case "closed": game.Restart(away); break;
            // Killing ends the game before the restart, where "closed" leaves the ending to
            // Restart.
            case "killed": game.Kill().Restart(away); break;
            case "rebooted": game.Restart(away, meanwhile: () => Device.Reboot(TimeSpan.FromMinutes(3))); break;
            case "minimised, clock set back":
                // The clock goes back before the game is minimised, while the device keeps
                // running, so the hour is still paid.
                Device.UtcNow -= TimeSpan.FromDays(2);
                game.Minimise(away);
                break;
            default: throw new ArgumentException(way);
        }
    }

    /// <returns>What the popup paid.</returns>
    private (double Cash, double Points) Collect()
    {
        // The amounts are read only once the popup has finished counting and before the click, so
        // the difference is the payment plus at most a live sale in the last half second.
        game.PlayUntil(() => Popup.IsWaitingForContinue);
        var (cash, points) = (Cash.Amount, Points.Amount);
        game.Player.Click("Collect");
        game.Play(0.5);
        Assert.False(Popup.IsShown);
        return (Cash.Amount - cash, Points.Amount - points);
    }
}
