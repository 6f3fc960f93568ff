/*
 * Moves three chevrons along the node's own x axis, which Aim turns to point from giver to taker.
 * ShowFlow sets the speed and colour and makes the node active, and OnUpdate then moves the
 * chevrons each frame. Aim alone shows nothing, since the node starts inactive.
 */
namespace Brenvik;

/// <summary>Chevrons that run between the selected building and a neighbour, the faster the more flows.</summary>
public sealed class OverlayFlow : Component
{
    /// <summary>In chevrons a second.</summary>
    private const float MaxSpeed = 2;

    private const float Length = 0.5f;
    private const float StalledAlpha = 0.4f;

    private readonly SpriteRenderer glow = new(Sprite.Named("overlay/glow")) { Layer = Sorting.Overlay, Scale = new(0.85f) };
    private readonly SpriteRenderer[] chevrons = [Chevron(), Chevron(), Chevron()];
    /// <summary>
    /// The share of one chevron's spacing already covered, from 0 up to 1. On wrapping, each
    /// chevron takes the place the next one had, so no jump is seen.
    /// </summary>
    private float scrolled;

    public float ScrollSpeed { get; private set; }

    public bool IsTowardMain { get; private set; }

    public static OverlayFlow Create()
    {
        var flow = new OverlayFlow();
        return new Node("Flow") { Active = false, Children = [flow.glow, .. flow.chevrons] }.Attach(flow);
    }

    /// <summary>Lays it half-way to a neighbour.</summary>
    public void Aim(Vector2 toNeighbour, bool towardMain)
    {
        IsTowardMain = towardMain;
        Node.Position = toNeighbour / 2;
        // A neighbour straight up, at (0, 1), gives 90 degrees; toward the main building it
        // becomes 270, so the chevrons run back down.
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(toNeighbour.Y, toNeighbour.X)) + (towardMain ? 180 : 0);
    }

    public void ShowFlow(float efficiency01, Color color)
    {
        ScrollSpeed = MaxSpeed * efficiency01;
        glow.Color = efficiency01 > 0 ? color : color with { A = StalledAlpha };
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        scrolled = (scrolled + ScrollSpeed * Time.Delta) % 1;
        for (int i = 0; i < chevrons.Length; i++)
        {
            float along = (i + scrolled) / chevrons.Length;
            chevrons[i].Position = new Vector2((along - 0.5f) * Length, 0);
            // Fades the chevrons at both ends, where they appear and vanish. With nothing scrolled
            // they lie at 0, 1/3 and 2/3 of the way, with alphas 0, 1 and 1.
            chevrons[i].Alpha = Math.Min(1, 2 * float.SinPi(along));
        }
    }

    private static SpriteRenderer Chevron() => new(Sprite.Named("overlay/chevron")) { Layer = Sorting.Overlay, Order = 1 };
}
