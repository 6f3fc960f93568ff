/*
 * Checks the order of drawing by rendering one frame and reading one pixel where two squares
 * overlap. The expected colours are opaque blue, for the usual order in which later siblings cover
 * earlier ones, and opaque red with DrawsOnTop.
 */
using SkiaSharp;

namespace Kestrum.Tests.Engine.Interface;

public sealed class DrawOrderTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();

    public void Dispose() => game.Dispose();

    /// <summary>A red square in a first corner reaches into a blue one that follows it.</summary>
    [Theory]
    [InlineData(false, 0xFF0000FF)]
    [InlineData(true, 0xFFFF0000)]
    public void A_widget_drawn_on_top_passes_over_the_widgets_that_follow_it(bool onTop, uint expected)
    {
        var reaching = new Box(new BoxStyle(Color.Hex(0xFF0000))) { Anchor = Anchor.TopLeft, Width = 600, Height = 600, DrawsOnTop = onTop };
        var first = new Widget { Anchor = Anchor.TopLeft, Width = 400, Height = 400, Clips = true, Children = [reaching] };
        // It spans 300 to 700 both ways, so pixel (350, 350) lies in both squares and inside the
        // clip of 400.
        var following = new Box(new BoxStyle(Color.Hex(0x0000FF))) { Anchor = Anchor.TopLeft, Margin = new Insets(Left: 300, Top: 300), Width = 400, Height = 400 };
        Sandbox.Show(new Box(new BoxStyle(Color.White)) { Children = [first, following] });

        using var picture = game.Step().Screenshot();

        Assert.Equal(new SKColor(expected), picture.GetPixel(350, 350));
    }
}
