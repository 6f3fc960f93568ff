using Brenvik;

namespace Kestrum.Tests.Game.Map;

public sealed class FloatingTextTests
{
    private static List<Rect> Shown() =>
        [.. Scene.Root.FindAll<EarnFX>().Where(fx => fx.Node.IsActiveInScene).Select(fx => fx.Node.FindAll<Label>()[0].ScreenRect)];

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Texts_that_pop_up_together_stand_apart_and_clear_of_the_huds_bars(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height);
        var camera = Camera.Main!;
        var (middle, top) = (camera.WorldPosition, camera.ScreenToWorld(new Vector2(width / 2f, height - 5)));
        foreach (var at in new[] { middle, middle, middle + new Vector2(0.1f, 0), top, top })
            PoolDB.Instance.EarnFXPool.Next()!.Show("+<sprite=12>2.00", at);
        game.Play(0.6);

        var texts = Shown();
        List<Rect> bars = [];
        WorldPlates.AddBarsShown(bars);
        Assert.Equal(5, texts.Count);
        Assert.NotEmpty(bars);
        foreach (var (text, i) in texts.Select((text, i) => (text, i)))
        {
            Assert.DoesNotContain(texts.Skip(i + 1), other => Meet(text, other));
            Assert.DoesNotContain(bars, bar => Meet(text, bar));
        }
    }

    private static bool Meet(Rect a, Rect b) => a.Intersection(b) is { Width: > 0.5f, Height: > 0.5f };
}
