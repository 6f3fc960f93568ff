/*
 * Checks the recorded sprite files against the SVG sources they are made from, and checks that
 * broken input is refused by name. The first test walks the SVG files, looks up the sprite of the
 * same relative path and compares measures and pixels, with Pixels rasterising both sides in the
 * same way. The other two break a copy in a scratch folder, one a recorded sprite given to
 * ContentCheck, the other an SVG given to ArtRecorder, so the shared sources stay untouched.
 */
using System.Text;
using Kestrum.Art;
using Kestrum.Tools.Check;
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
        // The loop below starts from the SVG files, so only this count catches a sprite that has
        // no source.
        Assert.Equal(files.Length, HeadlessGame.Shipped.Sprites.Names.Count());

        // Differences are gathered rather than asserted one by one, so that a single run names
        // every sprite that differs.
        var differing = new List<string>();
        foreach (string file in files)
        {
            // Sprite names use forward slashes on every platform: "tiles/grass.svg" is looked up
            // as "tiles/grass".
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
                // The bytes must be equal, with no allowance for rounding.
                if (!fromSvg.AsSpan().SequenceEqual(Pixels(area, canvas => sprite.Draw(canvas, area))))
                    differing.Add($"{relative}: pixels at {scale}");
            }
        }

        Assert.Empty(string.Join('\n', differing));
    }

    [Theory]
    [InlineData("cut short", "bytes of picture where it says")]
    [InlineData("an SVG", "not a sprite file of this build")]
    [InlineData("scrambled", "its picture cannot be read")]
    [InlineData("without its size", "size is not above 0")]
    public void A_broken_sprite_file_is_refused_by_its_name_before_anything_is_drawn(string breakage, string words)
    {
        using var content = new ScratchContent();
        // Each breakage must get past the checks before its own: "scrambled" keeps the first 44
        // bytes and the length, and the last case zeroes bytes 8 to 15 only.
        content.ChangeBytes("art/icons/shop.sprite", bytes => breakage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "an SVG" => Encoding.UTF8.GetBytes("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"128\" height=\"128\"/>"),
            "scrambled" => [.. bytes[..HeaderLength], .. bytes[HeaderLength..].Select((_, i) => (byte)(i * 37))],
            _ => [.. bytes[..8], .. new byte[8], .. bytes[16..]],
        });

        var problems = ContentCheck.Run(content.Open());

        Assert.Contains(problems, problem =>
            problem.File == "art/icons/shop.sprite" && problem.Message.Contains(words, StringComparison.Ordinal));
    }

    /// <summary>
    /// The last case cuts off the closing tag; its empty words match any message, so there only the
    /// file and the empty field are checked.
    /// </summary>
    [Theory]
    [InlineData("data-pivot=\"128 96\"", "data-pivot=\"middle\"", "data-pivot", "expected 2 plain number(s)")]
    [InlineData("width=\"256\"", "width=\"0\"", "width", "needs a width and a height")]
    [InlineData("</svg>", "", "", "")]
    public void A_broken_svg_fails_the_build_by_its_name_and_leaves_no_sprite_from_before(
        string old, string replacement, string field, string words)
    {
        using var folder = new ScratchFolder();
        string art = folder["art"], svg = Path.Combine(art, "tiles", "grass.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(svg)!);
        File.Copy(Path.Combine(Sources, "tiles", "grass.svg"), svg);
        // Recorded once while the SVG is still whole, so that the failing second call has an
        // earlier sprite to remove.
        string sprite = ArtRecorder.Record(art, folder["recorded"], "tiles/grass.svg");

        File.WriteAllText(svg, File.ReadAllText(svg).Replace(old, replacement, StringComparison.Ordinal));
        var error = Assert.Throws<ContentException>(() => ArtRecorder.Record(art, folder["recorded"], "tiles/grass.svg"));

        var problem = Assert.Single(error.Problems);
        Assert.Equal(("art/tiles/grass.svg", field), (problem.File, problem.Field));
        Assert.Contains(words, problem.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(sprite));
    }

    private const int HeaderLength = 44;

    private static byte[] Pixels(SKRect area, Action<SKCanvas> draw)
    {
        // Rounded up so that a fractional area fits whole: a width of 256 at 0.37 is 94.72, which
        // takes 95 pixels.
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
