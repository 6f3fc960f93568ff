namespace Brenvik;

/// <summary>The tool that swings over a cell while a worker clears it.</summary>
public sealed class ObstacleRemovalTool : Component
{
    private const float Size = 0.42f;

    private readonly Feedback swing = new(Swing);

    [Template]
    public static ObstacleRemovalTool Axe() => Create("icons/axe");

    [Template]
    public static ObstacleRemovalTool Saw() => Create("icons/saw");

    [Template]
    public static ObstacleRemovalTool PickAxe() => Create("icons/pickaxe");

    public void Play() => swing.Play();

    /// <summary>Up, then down hard on the obstacle, over and over; it turns about its handle.</summary>
    private static Tween Swing(Node node) => new Sequence(node)
        .Append(node.RotateTo(node.Rotation + 35, 0.45f, Ease.OutSine))
        .Append(node.RotateTo(node.Rotation - 10, 0.16f, Ease.InQuad))
        .Append(node.RotateTo(node.Rotation, 0.2f, Ease.OutSine))
        .Looped(Tween.Forever);

    private static ObstacleRemovalTool Create(string sprite)
    {
        var tool = new ObstacleRemovalTool();
        var handle = new Node("Tool")
        {
            // Beside the obstacle, so that it strikes it from the right and the figures above stay clear.
            Position = new Vector2(0.28f, -0.05f),
            Children =
            [
                new SpriteRenderer(Sprite.Named(sprite))
                {
                    Position = new Vector2(-Size * 0.3f, Size * 0.3f),
                    Scale = new Vector2(Size / 0.5f),
                    Layer = Sorting.Effects,
                },
            ],
        };
        handle.Attach(tool.swing);
        return new Node(nameof(ObstacleRemovalTool)) { Children = [handle] }.Attach(tool);
    }
}
