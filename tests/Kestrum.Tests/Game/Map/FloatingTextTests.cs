using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class FloatingTextTests
{
    private static List<EarnFX> Up() => [.. Scene.Root.FindAll<EarnFX>().Where(fx => fx.Node.IsActiveInScene)];

    private static Rect Drawn(EarnFX fx) => fx.Node.FindAll<Label>()[0].ScreenRect;

    private static EarnFX Show(Vector2 at)
    {
        var fx = PoolDB.Instance.EarnFXPool.Next()!;
        fx.Show("+<sprite=12>2.00", at);
        return fx;
    }

    private static List<Rect> Covered()
    {
        List<Rect> rects = [];
        Cover.Gather(Sorting.Floats, rects);
        return rects;
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Texts_that_pop_up_together_stand_apart_and_clear_of_the_interface_over_the_map(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height).FinishLoading();
        UniversityManagerSO.Instance.ResearchPointsCurrency.Grant(500, ignoreCap: true);
        ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("CashCapResearch"));
        game.Play(0.5);
        var camera = Camera.Main!;
        var counter = Scene.Root.FindAll<OngoingResearchCounterUI>().Single(each => each.Node.IsActiveInScene);
        var mirel = Scene.Root.FindAll<MascotController>().Single().Node.FindAll<Label>()[0];
        var (middle, top) = (camera.WorldPosition, camera.ScreenToWorld(new Vector2(width / 2f, height - 5)));

        // Far from the interface a text stands where it is asked to.
        Assert.Equal(middle, Show(middle).Node.WorldPosition);
        foreach (var at in new[] { middle, middle + new Vector2(0.1f, 0), top, top })
            Show(at);
        Show(camera.ScreenToWorld(((Widget)counter.Node).ScreenRect.Centre));
        Show(camera.ScreenToWorld(mirel.ScreenRect.Centre));
        game.Play(0.6);

        var texts = Up();
        var covered = Covered();
        Assert.Contains(covered, rect => rect.Meets(((Widget)counter.Node).ScreenRect));
        Assert.True(texts.Count >= 5, $"Only {texts.Count} texts are up.");
        foreach (var (text, i) in texts.Select((text, i) => (text, i)))
        {
            Assert.DoesNotContain(texts.Skip(i + 1), other => Meet(Drawn(text), Drawn(other)));
            Assert.DoesNotContain(covered, rect => Meet(Drawn(text), rect));
            Assert.True(text.Node.Alpha > 0.99f, "A text clear of the interface is drawn whole.");
        }
    }

    [Fact]
    public void None_pops_up_while_a_panel_dims_the_map_and_one_does_once_it_is_closed()
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(540, 960).FinishLoading();
        var middle = Camera.Main!.WorldPosition;

        UIManager.ShowResearchDetailsUI(Asset.Require<ResearchSO>("CashCapResearch"), backToResearchTree: false);
        game.Play(0.6);
        Assert.False(Show(middle).Node.Active);

        UIManager.ShowHudUI();
        game.Play(0.6);
        Assert.True(Show(middle).Node.Active);
    }

    private static bool Meet(Rect a, Rect b) => a.Intersection(b) is { Width: > 0.5f, Height: > 0.5f };
}
