/*
 * Checks which screen rectangles Cover.Gather reports as hiding the map. Each test builds screen
 * and world canvases, steps the game once, then lets Gather fill an empty list and compares it
 * with the widgets' own ScreenRect. The order of the list matters: the first test slices it by
 * position into screen widgets, list rows and world canvases.
 */
using Brenvik;

namespace Kestrum.Tests.Engine.Interface;

public sealed class CoverTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_the_screen_paints_and_the_world_draws_in_front_covers_and_nothing_else_does()
    {
        var panel = new Box(new BoxStyle(Color.White)) { Anchor = Anchor.TopLeft, Width = 200, Height = 100 };
        // This and the next two kinds paint nothing, being inactive, fully transparent or without
        // text, so they must add no rectangle.
        var hidden = new Box(new BoxStyle(Color.White)) { Anchor = Anchor.Centre, Width = 50, Height = 50, Active = false };
        var faded = new Box(new BoxStyle(Color.White)) { Anchor = Anchor.Centre, Width = 60, Height = 60, Alpha = 0 };
        var caption = new Label(Theme.Body, "Hello") { Anchor = Anchor.Right };
        var empty = new Label(Theme.Body) { Anchor = Anchor.Top };

        // Only what a list shows of its rows covers.
        var list = new ScrollView(new Column { Children = [.. Enumerable.Range(0, 6).Select(_ => new Box(new BoxStyle(Color.White)) { Height = 100 })] })
        {
            Anchor = Anchor.Left,
            Width = 100,
            Height = 250,
        };
        Sandbox.Show(panel, hidden, faded, caption, empty, new Widget { Anchor = Anchor.Bottom, Children = [list] });
        Scene.Add(new ScreenCanvas { CoversMap = false, Children = [new Box(new BoxStyle(Color.White)) { Width = 40, Height = 40 }] });

        Scene.Add(new Camera { Size = 3 });
        Scene.Add(new WorldCanvas { Layer = 4, Children = [new Box(new BoxStyle(Color.White)) { Width = 10, Height = 10 }] });
        // With fromLayer 3 and exceptLayer 4, layer 5 counts, layer 4 is left out and layer 2 lies
        // too low. The canvas on layer 1 counts all the same, because it is marked as interface.
        var front = Scene.Add(new WorldCanvas { Layer = 5, Children = [new Box(new BoxStyle(Color.White)) { Width = 10, Height = 10 }] });
        var named = Scene.Add(new WorldCanvas { Layer = 1, IsInterface = true, Position = new(1, 1), Children = [new Box(new BoxStyle(Color.White)) { Width = 10, Height = 10 }] });
        Scene.Add(new WorldCanvas { Layer = 2, Children = [new Box(new BoxStyle(Color.White)) { Width = 10, Height = 10 }] });
        game.Step();

        List<Rect> rects = [];
        Cover.Gather(rects, fromLayer: 3, exceptLayer: 4);

        // The first three rows show, the third in part.
        var rows = rects[2..5];
        Assert.Equal([panel.ScreenRect, caption.ScreenRect], rects[..2]);
        Assert.All(rows, row => Assert.True(list.ScreenRect.Contains(row.Min) && list.ScreenRect.Contains(row.Max)));
        // Rows of 100, 100 and a clipped 50 add up to the list's height of 250.
        Assert.Equal(list.ScreenRect.Height, rows.Sum(row => row.Height), 0.01);
        Assert.Equal([ScreenRectOf(front), ScreenRectOf(named)], rects[5..]);
    }

    [Fact]
    public void A_dimmed_screen_covers_the_whole_display()
    {
        // A backdrop fills the display however small its parent is, and the clear one adds
        // nothing, so a single rectangle remains.
        Sandbox.Show(new Widget { Width = 10, Height = 10, Children = [new Backdrop(new Color(0, 0, 0, 0.5f)), new Backdrop(Color.Clear)] });
        game.Step();

        List<Rect> rects = [];
        Cover.Gather(rects, fromLayer: 0);

        Assert.Equal([new Rect(Vector2.Zero, Display.Size)], rects);
    }

    private static Rect ScreenRectOf(WorldCanvas canvas) => ((Widget)canvas.Children[0]).ScreenRect;
}
