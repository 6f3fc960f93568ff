/*
 * Lays a glow sprite and a core sprite along the line between two points, with a spark at each
 * end, and swaps the bolt drawings by the clock. CreateNode has to come first, since StartEffect
 * and StopEffect only switch the node it builds.
 */
namespace Brenvik;

/// <summary>
/// A flickering arc between two points of its node. It is a few drawn bolts shown in turn, which batch with the sprites
/// around them as lines would not.
/// </summary>
public sealed class LightningArc(Vector2 pointStart, Vector2 pointEnd) : Component
{
    private const int Bolts = 4;
    private const float BoltsPerSecond = 14;

    private readonly Sprite[] glows = BoltSprites("glow"), cores = BoltSprites("core");
    private readonly SpriteRenderer glow = new(), core = new();
    private readonly SpriteRenderer[] caps = [new(Sprite.Named("effects/spark")), new(Sprite.Named("effects/spark"))];
    private float seed;

    public Color MainColor { get; init; } = new(1, 0.8f, 0);

    public Color CoreColor { get; init; } = Color.White;

    public float CapScale { get; init; } = 1;

    public bool StartInactive { get; init; }

    public Node CreateNode()
    {
        var span = pointEnd - pointStart;
        foreach (var bolt in (SpriteRenderer[])[glow, core])
        {
            bolt.Position = (pointStart + pointEnd) / 2;
            bolt.Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
            // Stretches the bolt to the distance: 3 units with a drawing 1.5 wide gives a scale of
            // 2, in height as well. The first glow's width serves for every drawing, so they all
            // need the same width to reach both ends.
            bolt.Scale = new Vector2(span.Length() / glows[0].Bounds.Width);
        }

        (caps[0].Position, caps[1].Position) = (pointStart, pointEnd);
        ApplyProperties();
        return new Node("Arc") { Active = !StartInactive, Children = [glow, core, .. caps], Components = [this] };
    }

    public void ApplyProperties()
    {
        (glow.Color, core.Color) = (MainColor, CoreColor);
        foreach (var cap in caps)
            (cap.Color, cap.Scale) = (CoreColor, new Vector2(CapScale));
    }

    public void StartEffect() => Node.Active = true;

    public void StopEffect() => Node.Active = false;

    /// <summary>
    /// A random offset into the cycle keeps arcs that run side by side from flickering in unison.
    /// </summary>
    protected override void OnCreate() => seed = Chance.Between(0, 100);

    protected override void OnUpdate()
    {
        // Glow and core share one index so that their shapes match. At time 1.5 with seed 10, 11.5
        // * 14 = 161, and 161 % 4 picks index 1, which also turns the caps to 25 degrees.
        int bolt = (int)((long)((Time.Now + seed) * BoltsPerSecond) % Bolts);
        (glow.Sprite, core.Sprite) = (glows[bolt], cores[bolt]);
        caps[0].Rotation = caps[1].Rotation = bolt * 25;
    }

    private static Sprite[] BoltSprites(string layer) =>
        [.. Enumerable.Range(1, Bolts).Select(number => Sprite.Named($"effects/arc/{layer}-{number}"))];
}
