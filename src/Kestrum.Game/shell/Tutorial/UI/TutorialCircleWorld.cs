/*
 * Keeps one pulsing glow sprite under a node that starts switched off; Show moves that node to a
 * point of the map and switches it on, and Hide switches it off.
 */
namespace Brenvik;

/// <summary>A soft ring that marks a point of the map.</summary>
public sealed class TutorialCircleWorld : LatestComponent<TutorialCircleWorld>
{
    private TutorialCircleWorld()
    {
    }

    public static Node Create() => new Node("Tutorial circle")
    {
        Active = false,
        Children =
        [
            new SpriteRenderer(Sprite.Named("interface/glow"))
            {
                Layer = Sorting.Effects,
                Components = [new Feedback(Motions.Pulse(1.12f, 0.9f)) { PlayWhenEnabled = true }],
            },
        ],
        Components = [new TutorialCircleWorld()],
    };

    public void Show(Vector2 worldPosition)
    {
        // Moved first, so that the ring does not appear at its previous point.
        Node.WorldPosition = worldPosition;
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;
}
