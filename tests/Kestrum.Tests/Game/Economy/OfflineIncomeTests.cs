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
        Stage.Research("OfflineEarnings", 0);
        Stage.Research("CashCap", 10);
        Stage.Research("ResearchPointsCap", 9);
        Stage.BuildNetwork(Stage.Block(36, -3, 6), "SolarPanel", "Generator1", "HeatSink1");

        // Past the start-up of the generators, and past the first seconds in which the game saves nothing.
        game.Play(10);
        Stage.Tick(100);
        BvkSaveManager.Instance!.Save();
    }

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
        double live = LiveHourOfCash();
        Assert.True(live > 10_000, $"The network sold for only {live} an hour.");
        Away(way, Hour);

        var (cash, points) = Collect();

        Assert.InRange(cash, live * 0.98, live * 1.02);
        Assert.InRange(points, 1199 * University.CurrentIncome, 1201 * University.CurrentIncome);
    }

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    /// <summary>What 1200 ticks sell for, from the state the network is in; the cash is put back afterwards.</summary>
    private static double LiveHourOfCash()
    {
        double before = Cash.Amount;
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
            case "killed": game.Kill().Restart(away); break;
            case "rebooted": game.Restart(away, meanwhile: () => Device.Reboot(TimeSpan.FromMinutes(3))); break;
            case "minimised, clock set back":
                Device.UtcNow -= TimeSpan.FromDays(2);
                game.Minimise(away);
                break;
            default: throw new ArgumentException(way);
        }
    }

    /// <returns>What the popup paid.</returns>
    private (double Cash, double Points) Collect()
    {
        game.PlayUntil(() => Popup.IsWaitingForContinue);
        var (cash, points) = (Cash.Amount, Points.Amount);
        game.Player.Click("Collect");
        game.Play(0.5);
        Assert.False(Popup.IsShown);
        return (Cash.Amount - cash, Points.Amount - points);
    }
}
