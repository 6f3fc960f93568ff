using SkiaSharp;

namespace Kestrum.Tests.Engine.Graphics;

/// <summary>A sprite lets go of its drawing when nothing uses it, and reads it again from its file when it is needed.</summary>
public sealed class SpriteDrawingTests : IDisposable
{
    private const string Copy = "art/icons/copied.sprite";

    private readonly ScratchContent content = new();
    private ContentFolder? opened;

    /// <summary>A sprite of its own, which no other test's game draws or holds: the shipped ones are shared.</summary>
    public SpriteDrawingTests() =>
        File.Copy(Path.Combine(content.Root, "art/icons/info.sprite"), Path.Combine(content.Root, Copy));

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(null)]
    public void A_drawing_let_go_of_and_read_again_draws_the_same_pixels(float? whiteness)
    {
        var original = Open().Sprites.Get("icons/copied");
        var sprite = whiteness is { } amount ? original.Whitened(amount) : original;
        byte[] first = Pixels(sprite);

        opened!.Drawings.LetGoOfIdle(idleFrames: -1);
        Assert.False(sprite.HoldsDrawing);
        Assert.False(original.HoldsDrawing);

        Assert.Equal(first, Pixels(sprite));
        Assert.True(sprite.HoldsDrawing);
    }

    [Fact]
    public void A_drawing_in_use_is_not_let_go_of()
    {
        var sprite = Open().Sprites.Get("icons/copied");
        using (var drawing = sprite.Borrow())
        {
            opened!.Drawings.LetGoOfIdle(idleFrames: -1);
            Assert.True(sprite.HoldsDrawing);
            using var canvas = new SKNoDrawCanvas(64, 64);
            canvas.DrawPicture(drawing.Picture);
        }

        opened!.Drawings.LetGoOfIdle(idleFrames: -1);
        Assert.False(sprite.HoldsDrawing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_whose_file_went_missing_fails_by_its_name_when_it_is_next_read(bool wasReadBefore)
    {
        var sprite = Open().Sprites.Get("icons/copied");
        if (wasReadBefore)
        {
            Pixels(sprite);
            opened!.Drawings.LetGoOfIdle(idleFrames: -1);
        }

        content.Delete(Copy);

        var error = Assert.Throws<ContentException>(() => Pixels(sprite));
        Assert.Equal(Copy, Assert.Single(error.Problems).File);
    }

    [Fact]
    public void A_sprite_rasterised_again_from_its_drawing_read_again_looks_as_it_did()
    {
        // A copy of the loading screen's rays: wider than the screen, so that it lies on an atlas page of its own,
        // which the atlas gives back after frames without it.
        File.Copy(Path.Combine(content.Root, "art/brand/rays.sprite"), Path.Combine(content.Root, "art/brand/copied.sprite"));
        using var game = Sandbox.Start(content.Open()).Resize(270, 480);
        var sprite = Sprite.Named("brand/copied");
        var rays = Sandbox.Show(new Image(5000, sprite) { Anchor = Anchor.Centre });
        using var before = game.Step(2).Screenshot();

        rays.Active = false;
        using (var nowhere = new SKNoDrawCanvas(270, 480))
        {
            for (int frame = 0; frame < 2 * SpriteDrawings.IdleFrames; frame++)
                game.Step().Run.Draw(nowhere);
        }

        Assert.False(sprite.HoldsDrawing);
        rays.Active = true;
        using var after = game.Step(2).Screenshot();
        Assert.Equal(before.Bytes, after.Bytes);
    }

    private ContentFolder Open() => opened = content.Open();

    private static byte[] Pixels(Sprite sprite)
    {
        using var bitmap = new SKBitmap(96, 96, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Draw(canvas, SKRect.Create(96, 96));
        }

        return bitmap.Bytes;
    }
}
