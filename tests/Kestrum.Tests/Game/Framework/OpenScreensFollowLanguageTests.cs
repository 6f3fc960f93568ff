/*
 * Compares the texts of a switched game with those of games that never switched. Screens holds one
 * action per screen, Kinds pairs each name with German and Spanish, and Visit launches a game,
 * opens the screen and hands over to SwitchAndRead, which reads the display twice. Same then
 * reports the differences. Each reading follows exactly one step, because texts with clocks or
 * amounts agree only between games that have played equally long.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Framework;

/// <summary>
/// Every kind of screen, opened in English and switched to German while it is up, reads as it does when opened in a
/// German game, and as an English one again once switched back. Everything on the display counts, the HUD and the
/// plates on the map too. The games play the same frames, so clocks and amounts agree.
/// </summary>
public sealed class OpenScreensFollowLanguageTests
{
    /// <summary>
    /// Each action gets a freshly loaded game without hints and must leave its screen open. It runs
    /// three times per case, in separate games, so it has to do the same each time. The key names
    /// the test case.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Screens = new()
    {
        ["hud"] = _ => Asset.Require<CurrencySO>("Coins").SetAmount(12_345),
        ["task widget"] = _ => Asset.Require<ResearchSO>("CityResearch").ApplyUpgrade(),
        ["speech bubble"] = _ => TutorialMessageWorld.Instance!.ShowMessage(() => LocalizedTerms.Tutorial_Cooler_UpgradeHint, default),
        ["island overview"] = game => game.LookAt(default, size: 20),
        ["chapter panel"] = _ => UIManager.ShowQuestPanelUI(),
        ["research tree"] = _ => UIManager.ShowResearchTreeUI(null),
        ["research detail"] = _ => UIManager.ShowResearchDetailsUI(Asset.Require<ResearchSO>("HeatSink1Research"), false),
        ["running research"] = _ =>
        {
            var research = Asset.Require<ResearchSO>("HeatSink1Research");
            // Started before the panel opens, so that it shows a research under way and not the
            // offer to start one.
            ResearchManagerSO.Instance.StartResearch(research);
            UIManager.ShowResearchDetailsUI(research, false);
        },
        ["speedup panel"] = _ =>
        {
            var research = Asset.Require<ResearchSO>("HeatSink1Research");
            ResearchManagerSO.Instance.StartResearch(research);
            // The panel is given the data of the running research, which is looked up after the
            // start.
            UIManager.ShowSpeedupPanelUI(ResearchManagerSO.Instance.GetResearchData(research));
        },
        ["bank tab"] = _ => UIManager.ShowBankUI(instant: true),
        ["university tab"] = _ => UIManager.ShowUniversityUI(instant: true),
        ["running contract"] = _ =>
        {
            // The first contract of the row is running by the time the tab opens.
            ContractManagerSO.Instance.StartContract(ContractManagerSO.Instance.Row[0]);
            UIManager.ShowUniversityUI(instant: true);
        },
        ["city panel"] = _ => UIManager.SendEvent(CityPanelUI.OpenEvent),
        ["not enough"] = _ => NotEnoughPanelUI.Instance!.Show(new Cost(Stage.Cash, 1e9), null),
        ["shop"] = _ => UIManager.ShowShopUI(),
        ["settings"] = _ => SettingsPanelUI.Instance!.Show(),
        ["build panel"] = _ => UIManager.ShowBuildUI(null),
        ["building info"] = _ => UIManager.ShowBuildingInfoUI(Stage.Build("WindTurbine", -1, 0)),
        ["feeding panel"] = _ => UIManager.ShowFeedingPanelUI(),
        ["obstacle"] = _ => UIManager.ShowObstacleInfoUI(Stage.Obstacle(Stage.ObstaclesNear(default).First())),
        ["obstacle cleared"] = _ =>
        {
            var obstacle = Stage.Obstacle(Stage.ObstaclesNear(default).First());
            // The removal begins first, so the panel shows the obstacle in that state, unlike the
            // entry above.
            ObstacleRemovalManagerSO.Instance.StartRemoval(obstacle);
            UIManager.ShowObstacleInfoUI(obstacle);
        },
        ["welcome back"] = game =>
        {
            // Offline earnings are researched and the network runs for four seconds before the
            // game is put away for two hours, so that there is something to report on return.
            Stage.Research("OfflineEarnings", 0);
            Stage.BuildNetwork(Stage.Block(4, -1, 1), "SolarPanel", "Generator1", "HeatSink1");
            game.Play(4).Minimise(TimeSpan.FromHours(2));
        },
    };

    /// <summary>
    /// Hands out names, which Visit looks up in Screens; a screen added there is tested in both
    /// languages without a change here.
    /// </summary>
    public static TheoryData<string, string> Kinds
    {
        get
        {
            var kinds = new TheoryData<string, string>();
            foreach (string screen in Screens.Keys)
                kinds.Add(screen, "de");
            foreach (string screen in Screens.Keys)
                kinds.Add(screen, "es");
            return kinds;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_open_screen_reads_as_if_opened_in_the_language_switched_to(string screen, string language)
    {
        // The first game goes from English to the other language and back, and the other two stay
        // in one language. Their first reading is compared with the first, and their second with
        // the second, so both sides have always played the same number of frames.
        var (switched, back) = Visit(screen, "en", switchTo: language);
        var (fresh, _) = Visit(screen, language);
        var (_, english) = Visit(screen, "en");

        Same(fresh, switched);
        Same(english, back);
    }

    [Fact]
    public void A_message_of_the_opening_is_rewritten_in_the_new_language()
    {
        var (switched, back) = Opening("en", switchTo: "de");
        var (german, _) = Opening("de");
        var (_, english) = Opening("en");

        Same(german, switched);
        Same(english, back);

        static (List<string>, List<string>) Opening(string language, string? switchTo = null)
        {
            using var game = Launch(language, tutorial: true);
            // The message opens by itself in the tutorial, so the game plays until it is up and
            // then a second more.
            game.PlayUntil(() => TutorialMessageUI.Instance?.IsOpened == true).Play(1);
            return SwitchAndRead(game, language, switchTo);
        }
    }

    /// <summary>The texts on display after a frame in the other language, and after one more back in the first.</summary>
    private static (List<string> Other, List<string> Back) Visit(string screen, string language, string? switchTo = null)
    {
        using var game = Launch(language).WithoutHints();
        Screens[screen](game);
        game.Play(1);
        return SwitchAndRead(game, language, switchTo);
    }

    private static (List<string>, List<string>) SwitchAndRead(HeadlessGame game, string language, string? switchTo)
    {
        // Without a language to switch to, the steps are still taken, which keeps the frames in
        // line with a game that switches.
        if (switchTo != null)
            Localizer.Current = Localizer.Languages.Single(each => each.Code == switchTo);
        var other = Texts(game.Step());
        // Goes back to the language the game was launched in; for a game that never switched this
        // changes nothing.
        Localizer.Current = Localizer.Languages.Single(each => each.Code == language);
        var back = Texts(game.Step());
        return (other, back);
    }

    private static HeadlessGame Launch(string language, bool tutorial = false)
    {
        var host = new HeadlessHost();
        // Set before the game is created, so that it loads in this language and is not switched to
        // it.
        host.Device.LanguageCode = language;
        return new HeadlessGame(host, tutorial: tutorial).FinishLoading();
    }

    /// <summary>
    /// Takes labels that are active, not faded out and not empty. Each text is led by its path, the
    /// root's name followed by child indexes such as /0/2, so equal words in two places stay apart.
    /// </summary>
    private static List<string> Texts(HeadlessGame game) =>
    [
        .. Scene.Root.FindAll<Label>()
            .Where(label => label is { IsActiveInScene: true, WorldAlpha: > 0 } && label.Text.Length > 0)
            .Select(label => $"{PathOf(label)}: {label.Text}"),
    ];

    /// <summary>Names each text that reads otherwise than on the fresh screen, and what that shows.</summary>
    private static void Same(List<string> fresh, List<string> switched)
    {
        // Compares both ways without regard to order. A label left in the old language gives two
        // entries, one for what it shows and one for what it should have read.
        List<string> differences =
        [
            .. switched.Except(fresh).Select(text => $"shows {text}"),
            .. fresh.Except(switched).Select(text => $"instead of {text}"),
        ];
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    /// <summary>By place in the tree, since some nodes are named after what they show.</summary>
    private static string PathOf(Node node) =>
        node.Parent is not { } parent ? node.Name : $"{PathOf(parent)}/{parent.Children.ToList().IndexOf(node)}";
}
