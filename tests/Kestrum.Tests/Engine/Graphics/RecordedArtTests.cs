using Kestrum.Art;
using SkiaSharp;
using Svg.Skia;

namespace Kestrum.Tests.Engine.Graphics;

public sealed class RecordedArtTests
{
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "art-sources");

    [Fact]
    public void Every_sprite_as_the_game_reads_it_draws_the_pixels_and_has_the_measures_of_its_svg()
    {
        string[] files = [.. Directory.EnumerateFiles(Sources, "*.svg", SearchOption.AllDirectories)];
        Assert.Equal(files.Length, HeadlessGame.Shipped.Sprites.Names.Count());

        var differing = new List<string>();
        foreach (string file in files)
        {
            string relative = Path.GetRelativePath(Sources, file).Replace('\\', '/');
            var sprite = HeadlessGame.Shipped.Sprites.Get(relative[..^".svg".Length]);
            var (measures, recorded) = SvgArt.Read(file, relative);
            recorded.Dispose();
            if (measures != new SpriteMeasures(sprite.Size, sprite.Pivot, sprite.Border))
                differing.Add($"{relative}: measures");

            // The library's own drawing of the file as the artist left it, at full size and scaled down as on a phone.
            using var svg = SKSvg.CreateFromFile(file);
            foreach (float scale in (float[])[1, 0.37f])
            {
                var area = SKRect.Create(sprite.Size.X * scale, sprite.Size.Y * scale);
                var fromSvg = Pixels(area, canvas => canvas.DrawPicture(
                    svg.Picture, SKMatrix.CreateScale(area.Width / sprite.Size.X, area.Height / sprite.Size.Y)));
                if (!fromSvg.AsSpan().SequenceEqual(Pixels(area, canvas => sprite.Draw(canvas, area))))
                    differing.Add($"{relative}: pixels at {scale}");
            }
        }

        Assert.Empty(string.Join('\n', differing));
    }

    private static byte[] Pixels(SKRect area, Action<SKCanvas> draw)
    {
        var size = SKRectI.Ceiling(area).Size;
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }

        return bitmap.Bytes;
    }
}
