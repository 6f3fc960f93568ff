using Brenvik;

namespace Kestrum.Tests.Engine.Graphics;

public sealed class KeptPictureTests
{
    private static readonly HexGrid Grid = new(1, 0.5625f);
    private static readonly string[] Passes = ["deep", "shelf", "shallows", "surf", "foam", "land"];

    public enum Change
    {
        None,
        ATile,
        TheView,
        TheZoom,
        ATint,
        AStillPassMoves,
    }

    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.ATile)]
    [InlineData(Change.TheView)]
    [InlineData(Change.TheZoom)]
    [InlineData(Change.ATint)]
    public void Kept_or_not_the_passes_look_the_same_in_every_frame_after_a_change(Change change)
    {
        byte[][] kept = Frames(keep: true, change), drawn = Frames(keep: false, change);

        for (int frame = 0; frame < drawn.Length; frame++)
            Assert.InRange(KeptPixels.Difference(drawn[frame], kept[frame]), 0, KeptPixels.Rounding);
    }

    /// <summary>
    /// While the surf drifts, the passes under it stand still and are kept as a picture of their own. Whatever changes
    /// then, one of those among it, the screen comes to show what the passes drawn as themselves show, and stays so.
    /// </summary>
    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.ATile)]
    [InlineData(Change.TheView)]
    [InlineData(Change.ATint)]
    [InlineData(Change.AStillPassMoves)]
    public void Under_a_pass_that_moves_the_still_passes_show_every_change_once_a_picture_is_drawn_after_it(Change change)
    {
        byte[][] kept = Frames(keep: true, change, drifts: true), drawn = Frames(keep: false, change, drifts: true);

        for (int frame = 6; frame < drawn.Length; frame++)
            Assert.InRange(KeptPixels.Difference(drawn[frame], kept[frame]), 0, KeptPixels.Rounding);
    }

    /// <param name="timesPerSecond">At 50 frames a second, 15 draws two passes of six a frame, and 60 all of them.</param>
    [Theory]
    [InlineData(15, 1, 3)]
    [InlineData(60, 0, 0)]
    public void A_pass_that_moves_while_the_view_holds_still_is_shown_where_it_went_once_the_passes_are_drawn_anew(
        float timesPerSecond, int earliestFrame, int latestFrame)
    {
        byte[] expected = Frames(keep: false, Change.None, land => land.Position = new Vector2(0.1f, 0))[0];
        using var game = Sandbox.Start().Resize(160, 120);
        var (_, renderers) = Ground(keep: true, timesPerSecond);
        Scene.Add(new Camera { Size = 2, Position = new Vector2(0.3f, 0.2f), Background = new Color(0.1f, 0.4f, 0.7f) });
        for (int frame = 0; frame < 8; frame++)
            game.Step().Screenshot().Dispose();

        renderers[^1].Position = new Vector2(0.1f, 0);
        int[] differences = [.. Enumerable.Range(0, 6).Select(_ =>
        {
            using var picture = game.Step().Screenshot();
            return KeptPixels.Difference(expected, picture.Bytes);
        })];
        int shown = Array.FindIndex(differences, difference => difference <= KeptPixels.Rounding);

        Assert.InRange(shown, earliestFrame, latestFrame);
        Assert.All(differences[..shown], difference => Assert.InRange(difference, 50, 255));
        Assert.All(differences[shown..], difference => Assert.InRange(difference, 0, KeptPixels.Rounding));
    }

    /// <summary>
    /// A little more than four frames a picture: each of the four draws one of its parts, the still passes' picture,
    /// the surf, the foam and the land, where rounding the share up would draw two in each of two and none in the others.
    /// </summary>
    [Fact]
    public void A_picture_is_drawn_over_all_of_its_frames_a_part_in_each()
    {
        using var game = Sandbox.Start().Resize(160, 120);
        var (_, renderers) = Ground(keep: true, timesPerSecond: 12.6f);
        Scene.Add(new Camera { Size = 2, Position = new Vector2(0.3f, 0.2f) });
        var frames = Drift(game, 40, renderers[3])[^20..];

        Assert.InRange(frames.Sum(frame => frame.Redrawn), 4, 5);
        Assert.InRange(frames.Count(frame => frame.Sprites > 1), 18, 20);
    }

    /// <summary>
    /// Three frames a picture at 15 pictures a second, its four parts (the still passes' picture, the surf, the foam
    /// and the land) as large as they come: each frame draws a third of them, the part where its share ends in a band
    /// of the screen, the rest of it in the next.
    /// </summary>
    [Fact]
    public void The_frames_of_a_picture_draw_as_much_of_it_each()
    {
        using var game = Sandbox.Start().Resize(160, 120);
        var (_, renderers) = Ground(keep: true);
        Scene.Add(new Camera { Size = 2, Position = new Vector2(0.3f, 0.2f) });

        // Less the picture on the screen, what each frame drew behind it.
        double[] behind = [.. Drift(game, 40, renderers[3])[^12..].Select(frame => frame.Pixels - 160 * 120).Where(pixels => pixels > 1)];

        Assert.Equal(9, behind.Length);
        Assert.InRange(behind.Max(), 0, 1.25 * behind.Average());
    }

    /// <summary>A pass that drifts with nothing in view, as the waves do away from the coasts, is left out: the still
    /// passes under it and over it are kept as one picture, as though it were not there.</summary>
    [Fact]
    public void A_pass_that_drifts_out_of_view_leaves_the_passes_around_it_kept_as_one()
    {
        Assert.Equal(SpritesDrawn(withWaves: false), SpritesDrawn(withWaves: true));

        static int SpritesDrawn(bool withWaves)
        {
            using var game = Sandbox.Start().Resize(160, 120);
            var (_, renderers) = Ground(keep: true, withWaves: withWaves);
            Scene.Add(new Camera { Size = 2, Position = new Vector2(0.3f, 0.2f) });
            var surf = renderers[^3];
            var drifting = withWaves ? [surf, renderers[2]] : new[] { surf };
            return Drift(game, 40, drifting)[^20..].Sum(frame => frame.Sprites);
        }
    }

    /// <summary>What each frame drew, while passes move a little every frame.</summary>
    private static FrameCost[] Drift(HeadlessGame game, int frames, params TileRenderer[] passes) =>
    [
        .. Enumerable.Range(0, frames).Select(frame =>
        {
            foreach (var pass in passes)
                pass.Position = new Vector2(0.004f * frame, 0);
            game.Step().Screenshot().Dispose();
            return game.Run.LastDrawn;
        }),
    ];

    /// <summary>Pictures of a patch of sand in a sea, from before a change through the frames after it.</summary>
    /// <param name="drifts">Whether the surf moves a little every frame until the change.</param>
    private static byte[][] Frames(bool keep, Change change, Action<TileRenderer>? moveLand = null, bool drifts = false)
    {
        using var game = Sandbox.Start().Resize(160, 120);
        var (layer, renderers) = Ground(keep);
        moveLand?.Invoke(renderers[^1]);
        var camera = Scene.Add(new Camera { Size = 2, Position = new Vector2(0.3f, 0.2f), Background = new Color(0.1f, 0.4f, 0.7f) });
        for (int frame = 0; frame < (drifts ? 16 : 8); frame++)
        {
            if (drifts)
                renderers[3].Position = new Vector2(0.004f * frame, 0);
            game.Step().Screenshot().Dispose();
        }

        switch (change)
        {
            case Change.ATile:
                layer[new Cell(0, 0)] = Asset.Require<MapRuleTile>("ShallowsTile");
                break;
            case Change.TheView:
                camera.Position += new Vector2(0.25f, 0);
                break;
            case Change.TheZoom:
                camera.Size = 2.5f;
                break;
            case Change.ATint:
                renderers[2].Color = new Color(1, 0.5f, 0.5f);
                break;
            case Change.AStillPassMoves:
                renderers[0].Position = new Vector2(0.1f, 0);
                break;
        }

        return [.. Enumerable.Range(0, drifts ? 12 : 6).Select(_ =>
        {
            using var picture = game.Step().Screenshot();
            return picture.Bytes;
        })];
    }

    /// <param name="withWaves">Whether a pass of waves lies among them, over the shelf, its one wave far out of view.</param>
    private static (TileLayer Layer, TileRenderer[] Renderers) Ground(bool keep, float timesPerSecond = 15, bool withWaves = false)
    {
        var layer = Scene.Add(new TileLayer("ground", Grid));
        for (int x = -6; x <= 6; x++)
        {
            for (int y = -6; y <= 6; y++)
                layer[new Cell(x, y)] = Asset.Require<MapRuleTile>(Math.Abs(x) + Math.Abs(y) < 5 ? "SandTile" : "ShallowsTile");
        }

        if (withWaves)
            layer[new Cell(40, 0)] = Asset.Require<RuleTile>("WavesTile");
        var picture = keep ? layer.Attach(new KeptPicture(timesPerSecond)) : null;
        string[] passes = withWaves ? [.. Passes[..2], "waves", .. Passes[2..]] : Passes;
        var renderers = passes.Select(pass => layer.Add(new TileRenderer(layer, pass) { Kept = picture })).ToArray();
        return (layer, renderers);
    }
}
