using SkiaSharp;

namespace Kestrum.Tests.Engine.Graphics;

public sealed class FrameRendererTests
{
    [Fact]
    public void A_frame_that_meets_sprites_new_to_the_atlas_looks_as_the_frames_after_it()
    {
        using var game = Sandbox.Start().Resize(270, 480);
        Sandbox.Show(new Image(300, Sprite.Named("icons/info")) { Anchor = Anchor.Top });
        game.Play(1).Screenshot().Dispose();

        // Drawn after a known sprite, inside a clip: the sprites new to the atlas must neither go missing nor leave
        // the clip behind for the rest of the frame.
        var clipped = new Image(600, Sprite.Named("characters/engineer")) { Anchor = Anchor.Centre };
        Sandbox.Show(
            new Widget { Clips = true, Width = 300, Height = 300, Anchor = Anchor.Centre, Children = [clipped] },
            new Image(300, Sprite.Named("icons/quest")) { Anchor = Anchor.Bottom });
        using var first = game.Step().Screenshot();
        using var next = game.Step().Screenshot();

        Assert.Equal(next.Bytes, first.Bytes);
        Assert.Contains(first.Pixels, pixel => pixel.Alpha > 0 && pixel != first.GetPixel(0, 0));
    }

    [Fact]
    public void A_large_sprite_let_go_after_frames_without_it_looks_as_it_did_when_shown_again()
    {
        using var game = Sandbox.Start().Resize(270, 480);

        // Wider than the screen, so that its rays are rasterised too large to share an atlas page.
        var rays = Sandbox.Show(new Image(5000, Sprite.Named("brand/rays")) { Anchor = Anchor.Centre });
        using var before = game.Step(2).Screenshot();
        rays.Active = false;
        var other = Sandbox.Show(new Image(300, Sprite.Named("icons/info")) { Anchor = Anchor.Top });
        using (var nowhere = new SKNoDrawCanvas(270, 480))
        {
            for (int frame = 0; frame < 400; frame++)
                game.Step().Run.Draw(nowhere);
        }

        (rays.Active, other.Active) = (true, false);
        using var after = game.Step(2).Screenshot();
        Assert.Equal(before.Bytes, after.Bytes);
        Assert.Contains(after.Pixels, pixel => pixel.Alpha > 0 && pixel != after.GetPixel(after.Width - 1, after.Height - 1));
    }
}
