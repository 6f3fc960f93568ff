namespace Brenvik;

/// <summary>
/// Stretches a road's sprite to the width of the plate it runs along, less a margin, so that roads of all plates meet
/// the same way. Only a sprite drawn to a size of its own can be stretched.
/// </summary>
public sealed class UnifiedRoadScaler : Component
{
    private float prevParentWorldWidth = -1;

    /// <summary>What the road runs along; by default the nearest sprite above the road.</summary>
    public SpriteRenderer? ParentSprite { get; set; }

    /// <summary>The road; by default the sprite that carries this.</summary>
    public SpriteRenderer? ChildSprite { get; set; }

    /// <summary>In world units, as is the margin.</summary>
    public float Height { get; init; } = 1;

    public float MarginX { get; init; } = 0.5f;

    /// <summary>
    /// A road is not its own plate: were it measured against itself, each sizing would shrink it by the margin once more.
    /// </summary>
    public void ResolveReferences()
    {
        ChildSprite ??= Node as SpriteRenderer;
        ParentSprite ??= (ChildSprite ?? Node).Parent?.FindAbove<SpriteRenderer>();
    }

    public void Apply()
    {
        if (ParentSprite?.Sprite is not { } plate)
            return;

        float width = (ParentSprite.Size?.X ?? plate.Bounds.Width) * ScaleX(ParentSprite);
        if (MathF.Abs(width - prevParentWorldWidth) <= 1e-6f * MathF.Max(MathF.Abs(width), MathF.Abs(prevParentWorldWidth)))
            return;

        prevParentWorldWidth = width;
        float target = MathF.Max(0, width - MarginX);
        if (ChildSprite is { Size: not null } road)
            road.Size = new Vector2(target / MathF.Max(ScaleX(road), 0.0001f), Height);
    }

    protected override void OnEnable()
    {
        ResolveReferences();
        Apply();
    }

    private static float ScaleX(Node node) => new Vector2(node.WorldMatrix.M11, node.WorldMatrix.M12).Length();
}
