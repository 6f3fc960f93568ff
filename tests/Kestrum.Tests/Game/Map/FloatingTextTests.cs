/*
 * Checks where floating texts end up on screen and when they are hidden. The tests take texts from
 * the pool with Show, or cause them by granting currency, let the game run, and compare the drawn
 * rectangles in screen pixels with each other and with the interface. Up and Covered are read
 * after the playing, because the texts move and the interface changes meanwhile.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class FloatingTextTests
{
    /// <summary>
    /// Pooled texts stay in the scene when idle, so the active ones are picked out.
    /// </summary>
    private static List<EarnFX> Up() => [.. Scene.Root.FindAll<EarnFX>().Where(fx => fx.Node.IsActiveInScene)];

    private static Rect Drawn(EarnFX fx) => fx.Node.FindAll<Label>()[0].ScreenRect;

    private static EarnFX Show(Vector2 at)
    {
        var fx = PoolDB.Instance.EarnFXPool.Next()!;
        fx.Show("+<sprite=12>2.00", at);
        return fx;
    }

    /// <summary>
    /// Gather adds to the list it is handed, so each call starts from an empty one.
    /// </summary>
    private static List<Rect> Covered()
    {
        List<Rect> rects = [];
        Cover.Gather(rects, Sorting.Texts, Sorting.Floats);
        return rects;
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Texts_that_pop_up_together_stand_apart_and_clear_of_the_interface_over_the_map(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height).FinishLoading();
        // Pays for the research started next, whose running counter is one of the things the texts
        // must keep clear of.
        UniversityManagerSO.Instance.ResearchPointsCurrency.Grant(500, ignoreCap: true);
        ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("CashCapResearch"));
        game.Play(0.5);
        var camera = Camera.Main!;
        var counter = Scene.Root.FindAll<OngoingResearchCounterUI>().Single(each => each.Node.IsActiveInScene);
        var mirel = Scene.Root.FindAll<MascotController>().Single().Node.FindAll<Label>()[0];
        // Screen y grows upwards, so height - 5 is five pixels below the upper edge of the window.
        var (middle, top) = (camera.WorldPosition, camera.ScreenToWorld(new Vector2(width / 2f, height - 5)));

        // Far from the interface a text stands where it is asked to.
        var inTheOpen = Show(middle);
        // Has to be checked before the others are shown, as crowding may move a text from its
        // place.
        Assert.Equal(middle, inTheOpen.Node.WorldPosition);
        List<EarnFX> stacked = [inTheOpen, Show(middle), Show(middle + new Vector2(0.1f, 0))];
        // Asks for places that are already taken: twice the same point at the upper edge, then the
        // counter and the mascot's label.
        foreach (var at in new[] { top, top })
            Show(at);
        Show(camera.ScreenToWorld(((Widget)counter.Node).ScreenRect.Centre));
        Show(camera.ScreenToWorld(mirel.ScreenRect.Centre));
        game.Play(0.6);

        var texts = Up();
        var covered = Covered();
        // Without this an empty list would let the checks below pass.
        Assert.Contains(covered, rect => rect.Meets(((Widget)counter.Node).ScreenRect));
        // A text that gave way by vanishing would also be apart from the rest, so the stacked ones
        // must still be up.
        Assert.All(stacked, text => Assert.Contains(text, texts));
        foreach (var (text, i) in texts.Select((text, i) => (text, i)))
        {
            // Skipping i + 1 compares each pair once: for three texts 0-1, 0-2 and 1-2.
            Assert.DoesNotContain(texts.Skip(i + 1), other => Meet(Drawn(text), Drawn(other)));
            Assert.DoesNotContain(covered, rect => Meet(Drawn(text), rect));
            Assert.True(text.Node.Alpha > 0.99f, "A text clear of the interface is drawn whole.");
        }
    }

    [Fact]
    public void A_text_up_is_gone_while_a_panel_covers_it_and_back_after_and_none_pops_up_under_the_panel()
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(540, 960).FinishLoading();
        game.Play(0.5);
        var middle = Camera.Main!.WorldPosition;
        var text = Show(middle);
        var canvas = (WorldCanvas)text.Node;
        game.Play(0.1);
        Assert.True(canvas is { Active: true, Visible: true, Alpha: 1 });

        UIManager.ShowResearchDetailsUI(Asset.Require<ResearchSO>("CashCapResearch"), backToResearchTree: false);
        game.Play(0.15);
        // The text is hidden but stays active, so it keeps its place in the scene and can come
        // back.
        Assert.True(canvas is { Active: true, Visible: false, Alpha: 0 });
        // A text asked for under the open panel is not activated at all, so there is nothing to
        // bring back later.
        Assert.False(Show(middle + new Vector2(0, 0.5f)).Node.Active);

        UIManager.ShowHudUI();
        game.Play(0.5);
        // The text has lived through 0.75 seconds of play by now and is whole again.
        Assert.True(canvas is { Active: true, Visible: true, Alpha: 1 });
    }

    [Fact]
    public void A_counters_change_text_is_whole_in_the_clear_and_gone_where_it_would_pass_over_the_research_banners()
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(1920, 1080).FinishLoading();
        game.Play(0.5);
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        var counter = Scene.Root.FindAll<Pill>().Single(pill => pill.Name == "ResearchPoints");
        points.Grant(3, ignoreCap: true);
        game.Play(0.5);
        // The control case: with no banner in the way the text is drawn in full.
        Assert.Equal(1, Assert.Single(ChangeTexts(counter)).WorldAlpha);

        points.Grant(500, ignoreCap: true);
        // Lets the text of this grant go, so that a single one is up when the last grant is
        // checked.
        game.Play(1.1);
        foreach (string research in (string[])["CashCapResearch", "HeatSink1Research"])
            ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>(research));
        game.Play(1.1);
        points.Grant(3, ignoreCap: true);
        game.Play(0.5);

        var text = Assert.Single(ChangeTexts(counter));
        var banner = Scene.Root.FindAll<OngoingResearchCounterUI>().Select(each => (Widget)each.Node).First(each => each.IsActiveInScene);
        // Makes sure the two really overlap; otherwise an alpha of 0 would prove nothing about the
        // banner.
        Assert.True(Meet(text.ScreenRect, banner.ScreenRect), "The text drifts down into the banner.");
        Assert.Equal(0, text.WorldAlpha);
    }

    private static List<Label> ChangeTexts(Widget counter) =>
        [.. counter.FindAll<CurrencyChangeText>().Where(each => each.Node.IsActiveInScene).Select(each => (Label)each.Node)];

    /// <summary>
    /// An overlap counts from above half a pixel both ways: 0.6 by 10 meets, 0.5 by 10 does not.
    /// This leaves room for rounding when texts stand edge to edge.
    /// </summary>
    private static bool Meet(Rect a, Rect b) => a.Intersection(b) is { Width: > 0.5f, Height: > 0.5f };
}
