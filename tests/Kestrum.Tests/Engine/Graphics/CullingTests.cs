namespace Kestrum.Tests.Engine.Graphics;

/// <summary>A frame leaves out what lies beyond the view, as the smoke and the power lines of the islands out of sight
/// do, and keeps what reaches into it from beyond the edge.</summary>
public sealed class CullingTests
{
    /// <summary>Where the screen ends, with the camera over the origin at a height of 1 on either side.</summary>
    private const float RightEdge = 4 / 3f;

    public enum Kind
    {
        /// <summary>A particle as wide as 1, standing still at the emitter.</summary>
        Smoke,

        /// <summary>A particle that grows from a width of 1 to 3 over a second, of which it has lived a third.</summary>
        GrowingSmoke,

        /// <summary>An upright line 0.4 wide.</summary>
        Cable,

        /// <summary>The same line, drawn first a unit further out, then its points moved in place.</summary>
        CableMovedInPlace,
    }

    [Theory]
    [InlineData(Kind.Smoke, 0.3f, true)]
    [InlineData(Kind.Smoke, 1.5f, false)]
    [InlineData(Kind.GrowingSmoke, 0.75f, true)]
    [InlineData(Kind.Cable, 0.1f, true)]
    [InlineData(Kind.Cable, 0.5f, false)]
    [InlineData(Kind.CableMovedInPlace, 0.1f, true)]
    public void What_is_drawn_beyond_the_edge_counts_in_the_frame_only_where_it_reaches_into_view(
        Kind kind, float beyondEdge, bool seen)
    {
        using var game = Sandbox.Start().Resize(160, 120);
        Scene.Add(new Camera { Size = 1 });
        using var empty = game.Step().Screenshot();

        Renderer renderer = kind switch
        {
            Kind.Smoke => Smoke(growth: 1, lifetime: 10),
            Kind.GrowingSmoke => Smoke(growth: 3, lifetime: 1),
            _ => Cable(kind == Kind.CableMovedInPlace ? 1 : 0),
        };
        renderer.Position = new Vector2(RightEdge + beyondEdge, 0);
        Scene.Add(renderer);
        game.Step(2).Screenshot().Dispose();
        if (kind == Kind.CableMovedInPlace)
        {
            var points = ((LineRenderer)renderer).Points;
            for (int i = 0; i < points.Count; i++)
                points[i] -= Vector2.UnitX;
        }

        using var shot = game.Step(kind == Kind.GrowingSmoke ? 17 : 1).Screenshot();
        Assert.Equal(seen, game.Run.Renderer.World.Items.Any(item => item.Renderer == renderer));
        Assert.Equal(seen, !shot.Bytes.SequenceEqual(empty.Bytes));
    }

    private static ParticleEmitter Smoke(float growth, float lifetime) =>
        new(new ParticleStyle
        {
            Sprites = [Sprite.Named("icons/info")],
            Burst = 1,
            Lifetime = new Vector2(lifetime),
            Growth = growth,
        })
        {
            PlayWhenEnabled = true,
        };

    private static LineRenderer Cable(float x) =>
        new() { Points = [new Vector2(x, -0.5f), new Vector2(x, 0.5f)], Width = 0.4f };
}
