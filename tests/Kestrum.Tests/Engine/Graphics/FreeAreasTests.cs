/*
 * Tries out the packing of rectangles on a page of fixed size, where Take gives an area or null
 * when none fits. The tests hand no area back, so a page only fills up. One replays a long list of
 * sprite sizes, and the others use a small page whose answers can be worked out by hand.
 */
using SkiaSharp;

namespace Kestrum.Tests.Engine.Graphics;

public sealed class FreeAreasTests
{
    /// <summary>The sprites, gutters and all, that the late island's first frames put in the atlas, in their order.</summary>
    private static readonly (int Width, int Height)[] LateIsland =
    [
        (236, 204), (172, 140), (132, 100), (180, 140), (180, 140), (132, 116), (132, 116), (132, 116), (132, 116),
        (132, 116), (132, 132), (68, 68), (132, 164), (132, 164), (132, 164), (122, 40), (64, 64), (132, 164), (60, 54),
        (60, 54), (132, 164), (132, 164), (50, 50), (48, 48), (20, 18), (30, 30), (132, 164), (132, 164), (132, 164),
        (67, 50), (30, 28), (132, 164), (132, 164), (36, 36), (36, 36), (68, 68), (68, 68), (68, 68), (52, 56), (27, 27),
        (52, 56), (36, 36), (36, 36), (52, 56), (36, 36), (36, 36), (132, 132), (68, 68), (52, 56), (68, 68), (52, 56),
        (68, 68), (68, 68), (37, 37), (50, 50), (50, 50), (50, 50), (68, 68), (36, 36), (260, 260), (132, 132), (36, 36),
        (50, 50), (20, 20), (186, 186), (27, 27), (36, 36), (16, 16), (50, 50), (132, 164), (50, 50), (30, 30), (50, 50),
        (20, 20), (16, 16), (260, 260), (52, 56), (36, 36), (50, 50),
    ];

    [Fact]
    public void The_late_islands_sprites_share_one_page_without_overlapping()
    {
        var page = new FreeAreas(1024, 1024);
        var taken = new List<SKRectI>();

        // The sizes are asked for in the order listed, not sorted, so the 260 by 260 ones must
        // still find room after many smaller ones.
        foreach (var (width, height) in LateIsland)
        {
            var area = page.Take(width, height);
            Assert.NotNull(area);
            // The area must have the width and height asked for, so it may not be turned to fit.
            Assert.Equal((width, height), (area.Value.Width, area.Value.Height));
            Assert.True(area.Value.Left >= 0 && area.Value.Top >= 0 && area.Value.Right <= 1024 && area.Value.Bottom <= 1024);
            // Areas that merely share an edge do not intersect.
            Assert.DoesNotContain(taken, other => other.IntersectsWith(area.Value));
            taken.Add(area.Value);
        }
    }

    [Theory]
    [InlineData(101, 10)]
    [InlineData(10, 101)]
    [InlineData(0, 10)]
    public void An_area_that_cannot_lie_on_the_page_is_refused(int width, int height) =>
        Assert.Null(new FreeAreas(100, 100).Take(width, height));

    [Fact]
    public void A_full_page_refuses_more_and_the_gaps_left_are_still_used()
    {
        var page = new FreeAreas(100, 100);
        Assert.NotNull(page.Take(60, 100));
        // The first area leaves a strip 40 wide; this one takes its upper 60 and leaves 40 by 40
        // at (60, 60).
        Assert.NotNull(page.Take(40, 60));

        // One pixel too wide for that gap. The refusal must use up nothing, as the next call needs
        // the gap whole.
        Assert.Null(page.Take(41, 10));
        Assert.Equal(SKRectI.Create(60, 60, 40, 40), page.Take(40, 40));
        // The three areas cover 6000, 2400 and 1600 of the 10,000 pixels, so not even one is left.
        Assert.Null(page.Take(1, 1));
    }
}
