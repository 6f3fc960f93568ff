using Brenvik;

namespace Kestrum.Tests.Game.Goals;

/// <summary>
/// The first chapter played through as a player plays it: each task by its go-to button, claimed from the widget, a
/// restart half way, and the claim that raises the city.
/// </summary>
public sealed class QuestChapterByClicksTests : IDisposable
{
    private static readonly Cell SolarA = new(0, 0), GeneratorA = new(1, 0), SolarB = new(0, -2), GeneratorB = new(1, -2);
    private static readonly Cell SolarC = new(1, -1), Cooler = new(-1, 0);
    private static readonly Cell[] Turbines = [new(-2, 0), new(-1, 1), new(0, 1), new(-1, -2), new(-2, -2)];

    /// <summary>A task's toast lies over the way to the panel until it goes.</summary>
    private const double ToastSeconds = 3.5;

    private readonly HeadlessGame game = Founded();

    private ScriptedPlayer Player => game.Player;

    private static QuestManagerSO Quests => QuestManagerSO.Instance;

    private static QuestWidgetUI Widget => Scene.Root.FindAll<QuestWidgetUI>().Single();

    private static string Screen => GraphControllerHelper.Instance!.GraphController.ActiveNode!.Name;

    private static CityResearchSO City => CityManagerSO.Instance.CityResearch;

    public void Dispose() => game.Dispose();

    [Fact]
    public void First_light_is_played_through_by_its_go_to_buttons_across_a_restart_and_its_claim_raises_the_city()
    {
        var chapter = Quests.CurrentChapter!;
        Assert.Equal((2, 0), (chapter.ChapterNumber, chapter.CompletedTasksCount));
        Assert.True(Widget.IsShown);
        Assert.Equal("Build Solar Panel ×1 [0/1]", Widget.ProgressText);

        // The solar panel is not researched yet: the widget leads to its card, and then to placing one.
        Player.Click("Quest");
        Assert.Equal(ResearchMainPanelController.NodeName, Screen);
        ResearchFromTree("SolarPanelResearch");
        Player.Click("Quest");
        Assert.Equal(("Build", Stage.Type("SolarPanel")), (Screen, ActiveBuildingSO.Data));
        Player.TapCell(SolarA.X, SolarA.Y).Click("Close");
        Assert.True(Player.Sees("Task complete!"));
        Assert.True(Widget.ShowsCheckMark);
        double points = Points.Amount;
        Player.Click("Quest");
        Assert.Equal((1, points + 15), (chapter.ClaimedTasksCount, Points.Amount));

        // The generator, from its row on the panel: its research first, then its place.
        game.Play(ToastSeconds);
        Player.Click("Quests");
        Assert.Equal(QuestChapterPanelUI.NodeName, Screen);
        Player.Click("Go to");
        ResearchFromTree("Generator1Research");
        Player.Click("Quests").Click("Go to");
        Player.TapCell(GeneratorA.X, GeneratorA.Y).Click("Close");
        Player.Click("Quest");
        Assert.Equal(2, chapter.ClaimedTasksCount);

        // Three turbines from the list the row opens; what is built and claimed is still there after a restart.
        game.Play(ToastSeconds);
        Player.Click("Quests").Click("Go to");
        Assert.Equal("Constructions", Screen);
        Player.Click("Wind Turbine");
        foreach (var cell in Turbines[..3])
            Player.TapCell(cell.X, cell.Y);
        Player.Click("Close");
        game.Restart().WithoutHints().LookAt(new Vector2(0, -0.5f), size: 4);
        chapter = Quests.CurrentChapter!;
        Assert.Equal((2, 2), (chapter.ChapterNumber, chapter.ClaimedTasksCount));
        Assert.Equal("5x Wind Turbine [3/5]", Widget.ProgressText);

        Player.Click("Quest").Click("Wind Turbine");
        foreach (var cell in Turbines[3..])
            Player.TapCell(cell.X, cell.Y);
        Player.Click("Close").Click("Quest");
        Assert.Equal(3, chapter.ClaimedTasksCount);

        // The night shift: the widget opens the tree at its card.
        Player.Click("Quest");
        ResearchFromTree("OfflineEarningsResearch");
        Player.Click("Quest");
        Assert.Equal(4, chapter.ClaimedTasksCount);

        // Mirel: the widget opens her feeding panel, and her three biscuits bring her to Lv 2, with a gift.
        Player.Click("Quest");
        Assert.Equal(FeedingPanelUI.NodeName, Screen);
        var biscuit = Asset.Require<SnackSO>("SeaBiscuit").Name.Text;
        for (int i = 0; i < 3; i++)
        {
            game.PlayUntil(() => !FeedingPanelUI.Instance!.IsInAnimationSequence, seconds: 3).Play(0.5);
            Player.Click(biscuit);
        }

        game.PlayUntil(() => RewardSequenceManagerSO.Instance.IsDisplaying, seconds: 3).Play(1);
        Player.Click("Continue");
        game.PlayUntil(() => !FeedingPanelUI.Instance!.IsInAnimationSequence, seconds: 3);
        Player.Click("Close");
        Player.Click("Quest");
        Assert.Equal(5, chapter.ClaimedTasksCount);

        // The city's demand has no one place to go: the widget opens the panel. The player builds a second pair, a
        // third panel that heats both generators, and a cooler for two of the turbines.
        Player.Click("Quest");
        Assert.Equal(QuestChapterPanelUI.NodeName, Screen);
        Player.Click("Close");
        Stage.Cash.SilentSetAmount(400);
        Player.Click("Build").Click("Solar Panel").TapCell(SolarB.X, SolarB.Y).Click("Close");
        Player.Click("Build").Click("Generator #1").TapCell(GeneratorB.X, GeneratorB.Y).Click("Close");
        Player.Click("Build").Click("Solar Panel").TapCell(SolarC.X, SolarC.Y).Click("Close");
        Player.Click("Build").Click("Heat Sink #1").TapCell(Cooler.X, Cooler.Y).Click("Close");
        game.PlayUntil(() => chapter.AllTasksCompleted, seconds: 20);
        Player.Click("Quest");
        Assert.True(chapter.AllTasksClaimed);
        Assert.Equal(LocalizedTerms.Quests_ChapterCompleted, Widget.ProgressText);

        // The claim: the city's level under the chapter's name, then the new city rises.
        var camp = CityLevelBlueprintController.Instance!.CurrentCityObject!;
        Player.Click("Quest").Click("Claim chapter");
        game.Play(1.5);
        bool headed = false;
        while (Player.Sees("Tap to continue"))
        {
            headed |= Player.Sees("-First Light-");
            Player.Click("Continue");
            game.Play(1);
        }

        Assert.True(headed);
        Assert.Equal(2, City.CurrentLevel);
        game.PlayUntil(() => !camp.IsAlive, seconds: 10);
        Assert.NotNull(CityLevelBlueprintController.Instance!.CurrentCityObject!.Get<CityDissolveManager>());
        Assert.Equal((3, true), (Quests.CurrentChapter!.ChapterNumber, Quests.CurrentChapter.IsAvailable));
        Assert.Equal("Solar Panel Lv 3 [1/3]", Widget.ProgressText);
    }

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    /// <summary>A new game past its opening: the city founded, the first cooler researched, a purse to spend.</summary>
    private static HeadlessGame Founded()
    {
        var game = HeadlessGame.Start().WithoutHints();
        Stage.Research("City", 1);
        Stage.Research("HeatSink1", 0);
        Stage.Research("ResearchPointsIncome", 0);
        Stage.Cash.SilentSetAmount(400);
        Asset.Require<CurrencySO>("ResearchPoints").SilentSetAmount(100);
        return game.Restart().WithoutHints().LookAt(new Vector2(0, -0.5f), size: 4);
    }

    /// <summary>From the tree, opened at the card: started, finished free, and its rewards tapped away.</summary>
    private void ResearchFromTree(string research)
    {
        Assert.Equal(ResearchMainPanelController.NodeName, Screen);
        Player.Click(research).Click("Start").Click(LocalizedTerms.General_Free);
        game.Play(1.5);
        while (Player.Sees("Tap to continue"))
            game.Play(1).Player.Click("Continue");
        for (int i = 0; i < 4 && !GraphControllerHelper.Instance!.UIClosed; i++)
            Player.PressBack();
        game.Play(0.5);
    }
}
