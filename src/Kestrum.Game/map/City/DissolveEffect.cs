/*
 * Builds whitened copies of a piece's sprite behind it, and sparkles in front, then adjusts them
 * to each level passed to Show. Glow and edge are filled a little beyond the piece itself, so only
 * the strip above its fill line stays in sight. Once the level reaches the top, the copies are
 * hidden and the sparkles stop.
 */
namespace Brenvik;

/// <summary>
/// A blueprint, a bright edge and sparkles for one piece. The edge is the piece's silhouette, drawn behind it and
/// filled a little higher.
/// </summary>
public sealed class DissolveEffect : Node
{
    private const float GhostWhiteness = 0.62f;
    private const float FadeSeconds = 0.6f;

    private readonly DissolveMaterial material;
    private readonly Rect bounds;
    private readonly SpriteRenderer ghost;
    private readonly SpriteRenderer glow;
    private readonly SpriteRenderer edge;
    private readonly ParticleEmitter sparkles;

    public DissolveEffect(SpriteRenderer piece, DissolveMaterial material)
    {
        this.material = material;
        var sprite = piece.Sprite!;
        bounds = sprite.Bounds;
        // A larger number lies further back: ghost, then glow, then edge, with the piece in front
        // of them all.
        ghost = Behind(3, sprite.Whitened(GhostWhiteness), material.Ghost);
        glow = Behind(2, sprite.Whitened(1), material.Glow);
        edge = Behind(1, sprite.Whitened(1), material.Edge);
        sparkles = Add(new ParticleEmitter(Sparkles(material)) { Layer = Sorting.Effects });

        // The fade takes 0.6 seconds, so in a city reveal the blueprint is fully up before the
        // first piece rises after 2.
        ghost.Alpha = 0;
        ghost.FadeTo(1, FadeSeconds);

        SpriteRenderer Behind(int orders, Sprite shape, Color color) =>
            Add(new SpriteRenderer(shape) { Layer = piece.Layer, Order = piece.Order - orders, Color = color });
    }

    public void Show(float level)
    {
        // The level starts below the bottom and ends above the top by the wave margin, so edge and
        // sparkles show only while it is within the piece.
        bool hasBegun = level > bounds.Min.Y, isWhole = level >= bounds.Max.Y;
        ghost.Visible = !isWhole;
        glow.Visible = edge.Visible = hasBegun && !isWhole;
        glow.Fill = ShareBelow(level + material.GlowHeight, bounds);
        edge.Fill = ShareBelow(level + material.EdgeHeight, bounds);

        sparkles.Position = new Vector2(0, Math.Min(level, bounds.Max.Y));
        if (edge.Visible)
            sparkles.Play();
        else
            sparkles.Stop();
    }

    /// <summary>
    /// With bounds from -1 to 3, a level of 0 gives 0.25; levels outside the bounds are held to 0
    /// or 1.
    /// </summary>
    public static float ShareBelow(float level, Rect bounds) => Math.Clamp((level - bounds.Min.Y) / bounds.Height, 0, 1);

    private static ParticleStyle Sparkles(DissolveMaterial material) => new()
    {
        Sprites = [Sprite.Named("effects/sparkle")],
        Colors = [material.Edge, material.Glow, Color.Hex(0xFFE680)],
        Rate = 26,
        Area = new(0.8f, 0.1f),
        Lifetime = new(0.25f, 0.42f),
        Direction = new(200, 340),
        Speed = new(0.3f, 1),
        Spin = new(-160, 160),
        Size = new(0.12f, 0.24f),
        Growth = 0.5f,
    };
}
