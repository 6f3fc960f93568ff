/*
 * Plays the research screen as a player would, by clicking, going back and letting game time pass,
 * and reads what the panel, its cards and the HUD badge then show. Tests set levels directly or
 * start research through the manager, open a tree, and play on so that scrolling and animations
 * can end before anything is read. The last test is about geometry: it turns the drawn connection
 * lines back into segments and checks them against the rectangles of the cards. The helpers at the
 * end find cards and do that arithmetic.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;
using static Brenvik.ResearchCardUI;

namespace Kestrum.Tests.Game.Research;

// Heat Sink #1 takes 5 research points and a minute, and opens the way to the Solar Panel and to Heat Sink #2.
public sealed class ResearchTreeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own game, which Dispose
    /// then ends.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start().HoldTicks().WithoutHints();

    /// <summary>
    /// Reading this says that the panel exists, so tests do it after something has opened the
    /// panel.
    /// </summary>
    private static ResearchMainPanelController Panel => ResearchMainPanelController.Instance!;

    private static ResearchManagerSO Manager => ResearchManagerSO.Instance;

    private static ControlCenterHUDButtonUI HudButton => ControlCenterHUDButtonUI.Instance!;

    private static string? ActiveNode => GraphControllerHelper.Instance!.GraphController.ActiveNode?.Name;

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_button_opens_the_buildings_tree_at_the_lowest_card_researched_and_escape_closes_it()
    {
        // Two researched cards at different heights; the tree should open at the lower one,
        // Generator #2.
        Stage.Research("HeatSink1", 5);
        Stage.Research("Generator2", 0);
        Player.Click("Research");
        game.Play(1);

        Assert.Equal((ResearchMainPanelController.NodeName, ResearchMainPanelController.BuildingsTabIndex), (ActiveNode, Panel.Tabs.CurrentActiveToggleIndex));
        Assert.True(OnScreen(Card(Panel.BuildingsTree, "Generator2Research")));
        // Scrolled to but not highlighted: focus is for a card that was asked for or has something
        // to activate.
        Assert.False(Card(Panel.BuildingsTree, "Generator2Research").IsFocused);
        // The vertical position is 1 at the top and falls on the way down.
        Assert.True(ScrollOf(Panel.BuildingsTree).VerticalPosition < 1);

        // Scrolled down, the tree says that there is more above, and goes there.
        Assert.True(Player.Sees("To the top"));
        Player.Click("To the top");
        game.Play(1);
        Assert.Equal(1, ScrollOf(Panel.BuildingsTree).VerticalPosition);
        Assert.False(Player.Sees("To the top"));

        Player.PressBack();
        Assert.Equal(GraphControllerHelper.HudNodeName, ActiveNode);

        // Nothing researched below what the top shows: the tree stays at its top.
        foreach (var (name, level) in new[] { ("Generator2", -1), ("HeatSink1", -1), ("SolarPanel", 2) })
        {
            // Levels add up over the rounds: first Heat Sink #1 alone is researched, then nothing,
            // then the Solar Panel alone.
            Stage.Research(name, level);
            Player.Click("Research");
            game.Play(1);
            Assert.Equal(1, ScrollOf(Panel.BuildingsTree).VerticalPosition);
            Assert.False(Player.Sees("To the top"));
            Player.PressBack();
        }
    }

    [Theory]
    [InlineData("FusionRingResearch", ResearchMainPanelController.BuildingsTabIndex)]
    [InlineData("IslandPriceReductionResearch", ResearchMainPanelController.EconomyTabIndex)]
    public void A_research_opens_its_own_tree_scrolled_to_its_card_which_draws_the_eye(string name, int tab)
    {
        var research = Asset.Require<ResearchSO>(name);
        UIManager.ShowResearchTreeUI(research);
        // Long enough for the scrolling to reach the card.
        game.Play(1.5);

        var tree = tab == ResearchMainPanelController.BuildingsTabIndex ? Panel.BuildingsTree : Panel.EconomyTree;
        var card = Card(tree, name);
        Assert.Equal(tab, Panel.Tabs.CurrentActiveToggleIndex);
        Assert.True(OnScreen(card), $"{name} should have been scrolled into view.");
        Assert.True(card.IsFocused);
        // Being on screen would not prove any scrolling. Both cards lie far down, so the position
        // must be in the lower half.
        Assert.True(ScrollOf(tree).VerticalPosition < 0.5f);
    }

    [Fact]
    public void The_bank_and_university_open_at_their_own_tabs()
    {
        // The panel is not closed between the three calls, so the later two also show that an open
        // panel changes its tab.
        UIManager.ShowBankUI(instant: true);
        game.Play(1);
        Assert.Equal(ResearchMainPanelController.BankTabIndex, Panel.Tabs.CurrentActiveToggleIndex);

        UIManager.ShowUniversityUI(instant: false);
        game.Play(1);
        Assert.Equal(ResearchMainPanelController.UniversityTabIndex, Panel.Tabs.CurrentActiveToggleIndex);

        UIManager.ShowEconomyResearchUI();
        game.Play(1);
        Assert.Equal(ResearchMainPanelController.EconomyTabIndex, Panel.Tabs.CurrentActiveToggleIndex);
    }

    [Fact]
    public void A_finished_research_is_activated_from_its_card_with_one_click_and_the_badge_clears()
    {
        var heatSink = Asset.Require<ResearchSO>("HeatSink1Research");
        UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(50);
        Assert.True(Manager.StartResearch(heatSink));
        // Half of the minute: a research that is still running does not count for the badge.
        game.Play(30);
        Assert.Equal(0, HudButton.TotalCount);

        // 65 seconds in all, so the research has finished and waits.
        game.Play(35);
        Assert.Equal(1, HudButton.TotalCount);
        Assert.True(Player.Sees("1"));

        Player.Click("Research");
        game.Play(1);
        var card = Card(Panel.BuildingsTree, "HeatSink1Research");
        Assert.Equal(("Activate", ButtonColor.Green, true), (card.ButtonCaption, card.ButtonColour, card.GlowActive));
        Assert.True(OnScreen(card));

        // The click on the card applies the level at once: the record is gone and the badge
        // cleared with no time played in between.
        Player.Click("HeatSink1Research");
        Assert.Equal(0, heatSink.CurrentLevel);
        Assert.Null(Manager.GetResearchData(heatSink));
        Assert.Equal(0, HudButton.TotalCount);
        // The same card now offers the next level.
        Assert.Equal("Upgrade", card.ButtonCaption);
        Assert.True(Player.Sees("-Building unlocked-"));
    }

    [Fact]
    public void The_badge_counts_finished_research_of_both_trees_and_the_button_opens_the_buildings_one_first()
    {
        UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(100);
        var (heatSink, income) = (Asset.Require<ResearchSO>("HeatSink1Research"), Asset.Require<ResearchSO>("ResearchPointsIncomeResearch"));
        Assert.True(Manager.StartResearch(income));
        Assert.True(Manager.StartResearch(heatSink));
        // Waits for the longer of the two timers, with two seconds to spare, so both are finished.
        game.Play(Math.Max(Manager.GetRemainingTimeSeconds(income), Manager.GetRemainingTimeSeconds(heatSink)) + 2);
        Assert.Equal(2, HudButton.TotalCount);

        HudButton.Click();
        game.Play(1.5);
        Assert.Equal(ResearchMainPanelController.BuildingsTabIndex, Panel.Tabs.CurrentActiveToggleIndex);
        Assert.True(Card(Panel.BuildingsTree, "HeatSink1Research").IsFocused);

        // Applied through the manager and not on the card. The badge follows at once, while the
        // card is read after the next step.
        Assert.True(Manager.ApplyResearchUpgrade(heatSink));
        Assert.Equal(1, HudButton.TotalCount);
        game.Step();
        Assert.Equal("Upgrade", Card(Panel.BuildingsTree, "HeatSink1Research").ButtonCaption);
        // Gives the display of what was unlocked time to appear; it has to be dismissed before the
        // HUD button is used again.
        game.Play(3);
        Player.Click("Continue");
        HudButton.Click();
        game.Play(1.5);
        // With the building research applied, the one in the economy tree is all that is left to
        // activate.
        Assert.Equal(ResearchMainPanelController.EconomyTabIndex, Panel.Tabs.CurrentActiveToggleIndex);

        bool overridden = false;
        // Takes the place of the button's own action for the next click, so no tree opens and the
        // HUD stays active.
        HudButton.OverrideNextButtonClickAction(() => overridden = true);
        Player.PressBack().Click("Research");
        Assert.True(overridden);
        Assert.Equal(GraphControllerHelper.HudNodeName, ActiveNode);
    }

    /// <summary>
    /// The columns are the card, its level, the level of its prerequisite, and then the expected
    /// state, caption, colour, status icon and opacity. The row with Heat Sink #2 at level 2 shows
    /// that a missing prerequisite locks even a card that already has levels.
    /// </summary>
    public static TheoryData<string, int, int, ResearchCardState, string, ButtonColor, string?, float> States => new()
    {
        { "HeatSink1", -1, -1, ResearchCardState.Unlocked, "Unlock", ButtonColor.Blue, "LockUnlockedIcon", 1 },
        { "HeatSink1", 3, -1, ResearchCardState.Standard, "Upgrade", ButtonColor.Blue, null, 1 },
        { "HeatSink1", 9, -1, ResearchCardState.Completed, "Completed", ButtonColor.Navy, "CheckmarkIcon", 0.75f },
        { "HeatSink2", -1, -1, ResearchCardState.Locked, "Locked", ButtonColor.Navy, "LockLockedIcon", 0.75f },
        { "HeatSink2", 2, -1, ResearchCardState.Locked, "Locked", ButtonColor.Navy, "LockLockedIcon", 0.75f },
        { "HeatSink2", -1, 0, ResearchCardState.Unlocked, "Unlock", ButtonColor.Blue, "LockUnlockedIcon", 1 },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_card_shows_its_state(
        string name, int level, int prerequisiteLevel, ResearchCardState state, string caption, ButtonColor colour, string? status, float alpha)
    {
        Stage.Research(name, level);
        // The prerequisite column matters for Heat Sink #2 alone; in the other rows its -1 is not
        // used.
        if (name == "HeatSink2")
            Stage.Research("HeatSink1", prerequisiteLevel);
        Player.Click("Research");

        var card = Card(Panel.BuildingsTree, name + "Research");
        var sprites = SpritesDB.Instance;
        // The table holds the name of a sprite property, which is read here from the running game.
        // A name that does not exist fails the test at this point.
        var expectedStatus = status == null ? null : (Sprite)typeof(SpritesDB).GetProperty(status)!.GetValue(sprites)!;
        Assert.Equal((state, caption, colour, alpha), (card._currentState, card.ButtonCaption, card.ButtonColour, card.CardAlpha));
        Assert.Equal(expectedStatus, card.Widget.FindAll<ResearchLevelIconUI>().Single().StatusSprite);
        // Players see levels counted from 1, so the index -1 reads as 0 and index 3 as 4.
        Assert.Equal($"{SpriteFont.Lvl} {level + 1}/{card.Research!.LevelsCount}", card.Widget.FindAll<ResearchLevelIconUI>().Single().LevelText);
        Assert.False(card.ProgressBarActive);
    }

    [Fact]
    public void A_running_card_counts_down_and_a_tap_opens_the_research_or_the_table_of_its_levels()
    {
        var (heatSink, solar) = (Asset.Require<ResearchSO>("HeatSink1Research"), Asset.Require<ResearchSO>("SolarPanelResearch"));
        UniversityManagerSO.Instance.ResearchPointsCurrency.SetAmount(50);
        Assert.True(Manager.StartResearch(heatSink));
        Player.Click("Research");
        // Ten of sixty seconds leave about 50, so the caption must contain "00:5" and one more
        // digit.
        game.Play(10);

        var running = Card(Panel.BuildingsTree, "HeatSink1Research");
        Assert.Equal((ResearchCardState.Ongoing, ButtonColor.Yellow, true), (running._currentState, running.ButtonColour, running.ProgressBarActive));
        Assert.Contains("00:5", running.ButtonCaption, StringComparison.Ordinal);

        // Locked and never researched: what opens it and what its levels give, not the research itself.
        Player.Click("SolarPanelResearch");
        Assert.True(Player.Sees("Lv 1"));
        Assert.Contains(Scene.Root.FindAll<Label>(), label => label.IsActiveInScene
            && label.PlainText.StartsWith("Research Heat Sink #1 first to open this card.\n", StringComparison.Ordinal));
        // The tap on the locked card must not have chosen its research as the active one.
        Assert.NotEqual(solar, ActiveResearchSO.Data);

        // This tap, in contrast, opens the research itself and makes it the active one.
        Player.PressBack().Click("WindTurbineResearch");
        Assert.Equal(Asset.Require<ResearchSO>("WindTurbineResearch"), ActiveResearchSO.Data);
    }

    [Fact]
    public void Every_research_has_one_card_with_its_own_icon_and_its_line_runs_square_clear_of_cards_and_badges()
    {
        // Both tabs are shown once, as the screen rectangles of both trees are measured below.
        Player.Click("Research");
        Player.Click("Economy");
        game.Play(1);

        var trees = new[] { (Panel.BuildingsTree, ResearchDomain.Buildings), (Panel.EconomyTree, ResearchDomain.Economy) };
        // Icons are gathered from both trees together, so one shared between a building and an
        // economy research is found too.
        var icons = trees.SelectMany(tree => tree.Item1.ResearchCards).Select(card => card.Research!.Icon).ToList();
        Assert.Equal(icons.Count, icons.Distinct().Count());
        foreach (var (tree, domain) in trees)
        {
            var researches = Asset.Loaded.OfType<ResearchSO>().Where(research => research.Domain == domain).ToHashSet();
            Assert.True(researches.SetEquals(tree.ResearchCards.Select(card => card.Research!)), $"The {domain} tree should hold each of its research once.");
            // Comparing sets overlooks repeats, so the count is what finds a research with two
            // cards.
            Assert.Equal(researches.Count, tree.ResearchCards.Count);

            var drawer = tree.ContentTransform!.FindAll<ResearchTreeConnectionsDrawer>().Single();
            var linked = tree.ResearchCards.Where(card => card.Prerequisite != null).ToList();
            // The scale turns layout units into screen units, and the clearance is half a line's
            // thickness on screen. A card drawn at half its width gives 0.5, and a thickness of 8
            // then gives a clearance of 2.
            float scale = linked[0].Widget.ScreenRect.Width / ResearchCardUI.CardWidth, clearance = drawer.Thickness * scale / 2;
            int drawn = 0;
            foreach (var card in linked)
            {
                var from = Card(tree, card.Prerequisite!.AssetName);
                // Lines are found by name, so the drawer has to keep this pattern. All the pieces
                // of one connection share a name.
                string name = $"Line_{from.Research!.AssetName}_to_{card.Research!.AssetName}";
                var pieces = drawer.Lines.Where(line => line.Name == name).Select(line => Ends(line, scale, clearance)).ToList();
                drawn += pieces.Count;
                // The pieces are taken in drawn order: the first starts at the prerequisite's
                // centre and the last ends at the centre of the card it opens.
                Assert.True(Near(pieces[0].Start, from.Widget.ScreenRect.Centre) && Near(pieces[^1].End, card.Widget.ScreenRect.Centre), $"{name} should join its two cards.");
                for (int i = 0; i < pieces.Count; i++)
                {
                    var (start, end) = pieces[i];
                    Assert.True(i == 0 || Near(pieces[i - 1].End, start), $"{name} should be one line.");
                    // If moving the start to the end's X changes nothing, the piece runs down; the
                    // same with Y means that it runs across.
                    Assert.True(Near(start with { X = end.X }, start) || Near(start with { Y = end.Y }, start), $"{name} should run across or down.");
                    // The two joined cards are left out, as the line has to reach their centres.
                    // The others are grown by the clearance, so that testing the middle of the
                    // line stands for its whole thickness.
                    foreach (var other in tree.ResearchCards.Where(other => other != card && other != from))
                        Assert.False(Crosses(start, end, other.Widget.ScreenRect.Grown(clearance)), $"{name} crosses {other.Research!.AssetName}.");
                    // The joined cards' own badges are tested too, but points behind those two
                    // cards do not count because they are covered.
                    foreach (var badge in tree.ResearchCards.Select(each => each.LevelBadge.ScreenRect.Grown(clearance)))
                        Assert.False(Crosses(start, end, badge, hiddenBy: [from.Widget.ScreenRect, card.Widget.ScreenRect]), $"{name} runs into a level badge.");
                }
            }

            // Pieces counted by name must add up to all the lines drawn, so a stray line between
            // unlinked cards fails here.
            Assert.Equal(drawer.Lines.Count, drawn);
        }
    }

    /// <summary>
    /// Throws if the tree holds no such card or more than one, so a lookup checks that too.
    /// </summary>
    private static ResearchCardUI Card(ResearchTreeScrollUI tree, string research) =>
        tree.ResearchCards.Single(card => card.Research!.AssetName == research);

    private static ScrollView ScrollOf(ResearchTreeScrollUI tree) => tree.ScrollRect!;

    private static bool OnScreen(ResearchCardUI card)
    {
        var (view, rect) = (card.Widget.FindAbove<ScrollView>()!.ScreenRect, card.Widget.ScreenRect);
        // With two opposite corners inside the view, the whole rectangle is inside; a card cut off
        // at an edge does not count.
        return view.Contains(rect.Min) && view.Contains(rect.Max);
    }

    /// <summary>The two points that a line joins; its rounded ends reach past them by half its thickness.</summary>
    private static (Vector2 Start, Vector2 End) Ends(Box line, float scale, float roundEnd)
    {
        float angle = float.DegreesToRadians(line.Rotation);
        // Half the length on screen, less the rounded end, along the line's direction. A width of
        // 100 at scale 0.5 with a round end of 2 gives 50 / 2 - 2 = 23, so without rotation the
        // points lie 23 to either side of the centre.
        var half = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ((line.Width!.Value * scale / 2) - roundEnd);
        var centre = line.ScreenRect.Centre;
        // Start and end follow the rotation: at 180 degrees the start is on the right. That lets
        // the caller check that pieces follow on from each other.
        return (centre - half, centre + half);
    }

    /// <summary>
    /// Less than one screen unit apart counts as the same point, which absorbs rounding in the
    /// layout and the trigonometry.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1;

    /// <summary>Whether any point of the segment lies in the rectangle, leaving out those behind the cards it joins.</summary>
    private static bool Crosses(Vector2 a, Vector2 b, Rect rect, Rect[]? hiddenBy = null)
    {
        // Tests 201 evenly spaced points, both ends included.
        for (int step = 0; step <= 200; step++)
        {
            // The divisor is a float; whole-number division would give 0 for each step but the
            // last.
            var point = Vector2.Lerp(a, b, step / 200f);
            // A point counts when it is in the rectangle and behind none of the covering cards.
            // Without such cards the list is empty and nothing is excused.
            if (rect.Contains(point) && !(hiddenBy ?? []).Any(card => card.Contains(point)))
                return true;
        }

        return false;
    }
}
