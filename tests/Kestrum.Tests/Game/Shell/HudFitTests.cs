using Brenvik;

namespace Kestrum.Tests.Game.Shell;

/// <summary>The HUD's top bar and bottom row, at the windows a player may have, with one more button than they hold now.</summary>
public sealed class HudFitTests
{
    [Theory]
    [InlineData(360, 640)]
    [InlineData(518, 921)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void Every_part_of_the_huds_bars_has_room_of_its_own_on_the_screen(int width, int height)
    {
        using var game = HeadlessGame.Start().WithoutHints().Resize(width, height).Play(1);
        var bottom = (Row)Named("Build").Parent!;
        bottom.Add(new Widget { Width = Theme.HudButtonWidth, Height = Theme.ButtonNavigation });
        var top = (Row)Named("Settings").Parent!;
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));

        foreach (var row in new[] { top, bottom })
        {
            var parts = row.Children.OfType<Widget>().Where(part => part.Active).Select(part => part.ScreenRect).ToList();
            Assert.All(parts, part => Assert.True(Within(part, screen), $"{part} lies off the screen."));
            Assert.All(parts.Skip(1).Zip(parts), pair => Assert.True(pair.First.Min.X >= pair.Second.Max.X - 0.5f, $"{pair.First} lies over {pair.Second}."));
        }
    }

    private static Widget Named(string name) =>
        Scene.Root.FindAll<Widget>().First(widget => widget.IsActiveInScene && widget.Name == name);

    private static bool Within(Rect part, Rect screen) =>
        part.Min.X >= screen.Min.X - 0.5f && part.Max.X <= screen.Max.X + 0.5f && part.Min.Y >= screen.Min.Y - 0.5f && part.Max.Y <= screen.Max.Y + 0.5f;
}
