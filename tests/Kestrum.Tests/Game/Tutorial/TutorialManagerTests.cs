/*
 * Plays the tutorial in a headless game and checks its effects on the camera limits, analytics,
 * offline income, messages and the construction site. Longer runs leave the playing to
 * TutorialFollower, while the tests of the site set or add to the energy sold directly. State is
 * read through static instances, so it belongs to the game started last or restarted in the same
 * test. ReportedSteps reads the analytics events of the host, which outlive a restart.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Tutorial;

public sealed class TutorialManagerTests
{
    private static TouchCamera Fingers => BVKCam.Instance!.TouchCamera;

    /// <summary>
    /// Gives the step names in the order logged and keeps duplicates, so comparing with the list of
    /// steps also catches a step reported twice.
    /// </summary>
    private static IEnumerable<string> ReportedSteps(HeadlessGame game) => game.Host.Analytics.Events
        .Where(logged => logged.Name == "progression_step" && (string?)logged["progression_id"] == "tutorial")
        .Select(logged => (string)logged["step_name"]!);

    [Fact]
    public void A_new_game_keeps_the_camera_near_until_the_end_and_reports_each_step_once_on_a_device()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        // Taken before the first message opens, while the camera still has its full range; the
        // tutorial narrows both values and must put back exactly these.
        var limits = (Fingers.Bounds, Fingers.LargestSize);
        game.PlayUntil(() => TutorialMessageUI.Instance!.IsOpened);
        Assert.True(GameManager.Instance!.CurrentTick > 0);
        Assert.True(Fingers.LargestSize < 7.5f);
        Assert.True(Fingers.Bounds.Size.X < limits.Bounds.Size.X);

        new TutorialFollower(game).PlayThrough(seconds: 400);
        Assert.Equal(limits, (Fingers.Bounds, Fingers.LargestSize));
        string[] steps = ["build_wind_turbine", "cool_wind_turbine", "show_construction_site", "build_cooler", "complete_construction_site"];
        Assert.Equal(steps, ReportedSteps(game));
        // The count kept in the preferences is what marks a step as logged on this device.
        Assert.All(steps, step => Assert.Equal(1, game.Host.Preferences.GetInt("TutorialStepLogged_" + step)));

        game.Restart();
        game.Play(30);
        // The events from before the restart are still in the list, so an equal list means that
        // nothing was reported again.
        Assert.Equal(steps, ReportedSteps(game));
        Assert.False(TutorialMessageUI.Instance!.IsOpened);
        Assert.Equal(limits, (Fingers.Bounds, Fingers.LargestSize));
        Assert.False(Scene.Root.FindAll<ConstructionSite>().Single().Node.Active);
        Assert.True(Scene.Root.FindAll<Node>().Single(node => node.Name == "Transformer" && node is SpriteRenderer).Active);
    }

    [Fact]
    public void Time_away_during_the_opening_is_never_paid_and_time_away_after_it_is()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        Stage.Research("OfflineEarnings", 0);
        game.PlayUntil(() => TutorialMessageUI.Instance!.IsOpened);
        // An hour away while the first message is open must neither show the popup nor be kept for
        // later.
        game.Minimise(TimeSpan.FromHours(1)).Play(1);
        Assert.False(OfflineIncomePopupUI.Instance!.IsShown);
        Assert.Equal(TimeSpan.Zero, OfflineIncomeManager.Instance!.Unpaid);
        Assert.Contains(game.Host.Log.Messages(LogLevel.Info), line => line.Contains("Tutorial is not completed"));

        new TutorialFollower(game).PlayThrough(seconds: 400);
        game.Minimise(TimeSpan.FromHours(1)).Play(1);
        Assert.True(OfflineIncomePopupUI.Instance.IsShown);
        // One hour, within 0.01 h or 36 s, is the second absence alone; had the first been kept,
        // the total would be near two.
        Assert.Equal(1, OfflineIncomeManager.Instance.Unpaid.TotalHours, 0.01);
    }

    [Fact]
    public void A_game_started_without_it_counts_it_as_done_and_says_nothing()
    {
        using var game = HeadlessGame.Start();
        game.Play(20);

        Assert.Null(TutorialManger.Instance);
        Assert.True(TutorialManger.IsDone);
        Assert.False(TutorialMessageUI.Instance!.IsOpened);
        Assert.False(TutorialMessageWorld.Instance!.Node.Active);
        // The full zoom range, against less than 7.5 while the tutorial holds the camera near.
        Assert.Equal(16, Fingers.LargestSize);
    }

    [Fact]
    public void A_step_that_was_done_before_the_game_started_is_left_at_once_and_a_turbine_on_the_map_skips_the_greeting()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        // The turbine and the cooling by hand are both in place before the restart, so the
        // tutorial meets them as already done when it begins.
        Stage.Build("WindTurbine", -1, 0);
        PlayerStatsSO.Instance.AddBuildingsCooledByHand();
        game.Restart();
        game.PlayUntil(() => TutorialManger.Instance!.ActiveStepName == "show_construction_site");

        Assert.DoesNotContain(game.Host.Log.Messages(LogLevel.Info), line => line.Contains("CoolWindTurbineRunner ShowMessage"));
        Assert.False(TutorialMessageUI.Instance!.IsOpened);
        // A step passed over in this way still counts as progress and is reported.
        Assert.Contains("build_wind_turbine", ReportedSteps(game));
    }

    [Fact]
    public void A_message_taken_slowly_stays_until_it_is_closed()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var player = new TutorialFollower(game);
        string site = new Term("Tutorial_Site_PowerUp").Text;
        // Follows the pointers until the site is introduced. The limit of 300 s of game time turns
        // a message that never comes into a failure instead of an endless loop.
        while (TutorialMessageUI.Instance!.Text != site)
        {
            player.Follow();
            Assert.True(Time.Now < 300, "The construction site was never introduced.");
        }

        // Thirty seconds without a tap: the message must not close or change by itself.
        game.Play(30);
        Assert.Equal((true, site), (TutorialMessageUI.Instance.IsOpened, TutorialMessageUI.Instance.Text));

        player.PlayThrough(seconds: 400);
        Assert.Equal(1, CityManagerSO.Instance.CityResearch.CurrentLevel);
    }

    [Fact]
    public void The_site_counts_a_target_within_single_precision_of_the_energy_sold_as_met()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var site = Scene.Root.FindAll<ConstructionSite>().Single();
        site.ShowProgress(250);
        // Floats near 250 lie about 0.000015 apart. 249.99999 rounds to the float below 250 and is
        // not met, while 249.999995 rounds to 250 itself and is.
        PlayerStatsSO.Instance.TotalEnergySold = 249.99999;
        Assert.False(site.IsTargetMet);
        PlayerStatsSO.Instance.TotalEnergySold = 249.999995;
        Assert.True(site.IsTargetMet);
    }

    [Fact]
    public void The_site_says_it_is_nearly_there_before_its_target_is_met()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var site = Scene.Root.FindAll<ConstructionSite>().Single();
        site.ShowProgress(site.TargetEnergy);
        // Nothing is sold in these eleven seconds, which is long enough for the hint about
        // supplying energy to appear.
        game.Play(11);
        Assert.True(site.IsHintActive);
        Assert.Contains(new Term("Tutorial_Site_SupplyEnergyHint").Text, site.PanelText);

        // At 70% of the target the panel changes to the hint about levelling up, though the target
        // is not met yet.
        PlayerStatsSO.Instance.TotalEnergySold = site.TargetEnergy * 0.7;
        game.Play(0.1);
        Assert.False(site.IsTargetMet);
        Assert.Contains(new Term("Tutorial_Site_LevelUpHint").Format(NumbersTools.FormatShort(site.TargetEnergy)), site.PanelText);
    }

    [Fact]
    public void The_site_and_the_hud_line_agree_once_the_target_is_met_while_sales_go_on()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var site = Scene.Root.FindAll<ConstructionSite>().Single();
        site.ShowProgress(site.TargetEnergy);
        PlayerStatsSO.Instance.AddEnergySold(site.TargetEnergy * 0.4);
        game.Play(0.1);
        Assert.Equal("40/100", site.Counter);
        Assert.EndsWith("<sprite=12>40/<sprite=12>100", TutorialHUDHintUI.Instance!.Text, StringComparison.Ordinal);

        // Sales reach 40% + 64% = 104% of the target here and 122% with the next sale. Both
        // counters must stop at 100 rather than follow the total.
        PlayerStatsSO.Instance.AddEnergySold(site.TargetEnergy * 0.64);
        game.Play(0.1);
        PlayerStatsSO.Instance.AddEnergySold(site.TargetEnergy * 0.18);
        game.Play(0.1);
        Assert.True(site.IsTargetMet);
        Assert.Equal("100/100", site.Counter);
        Assert.EndsWith("<sprite=12>100/<sprite=12>100", TutorialHUDHintUI.Instance.Text, StringComparison.Ordinal);
    }
}
