/*
 * Checks that a label on a world canvas moves by whole pixels while it rises, yet stands at its
 * exact position when still. The canvas is moved a tenth of a pixel a frame, and neighbouring
 * screenshots must be identical or shifted by exactly one row.
 */
using Brenvik;

namespace Kestrum.Tests.Engine.Text;

public sealed class TextMotionTests
{
    private const int Width = 200, Height = 100;

    /// <summary>At 50 pixels a unit, a tenth of a pixel.</summary>
    private const float Step = 0.002f;

    [Fact]
    public void A_rising_text_moves_by_whole_pixels_its_outline_with_it_and_a_still_one_stands_where_it_is_put()
    {
        using var game = Sandbox.Start().Resize(Width, Height);
        Scene.Add(new Camera { Size = 1, Background = Color.Black });
        var canvas = Scene.Add(new WorldCanvas { Children = [new Label(Theme.Title, "+4.58k") { Align = Align.Centre }.Outlined()] });
        using var still = game.Step().Screenshot();

        var pictures = new List<byte[]>();
        for (int frame = 1; frame <= 12; frame++)
        {
            canvas.Position = new Vector2(0, frame * Step);
            using var picture = game.Step().Screenshot();
            pictures.Add(picture.Bytes);
        }

        int rises = 0;
        // Leaves out the change from the first picture to the second. The ten pairs that remain
        // cover one pixel of movement, which gives one rise, or two if rounding falls on both
        // ends.
        for (int frame = 2; frame < pictures.Count; frame++)
        {
            bool rose = RisenByARow(pictures[frame - 1], pictures[frame]);
            rises += rose ? 1 : 0;
            Assert.True(rose || pictures[frame].AsSpan().SequenceEqual(pictures[frame - 1]), $"frame {frame}");
        }

        canvas.Position = new Vector2(0, 3 * Step);
        // The first step still sees the text move, the second finds it at rest. Standing 0.3
        // pixels up it must differ from the picture at 0, which rounding to whole pixels would not
        // show.
        game.Step();
        using var putThere = game.Step().Screenshot();
        Assert.InRange(rises, 1, 2);
        Assert.False(putThere.Bytes.AsSpan().SequenceEqual(still.Bytes));
    }

    /// <summary>Whether every row of the later picture is the row below it in the earlier.</summary>
    private static bool RisenByARow(byte[] earlier, byte[] later) =>
        later.AsSpan(0, (Height - 1) * Width * 4).SequenceEqual(earlier.AsSpan(Width * 4));
}
