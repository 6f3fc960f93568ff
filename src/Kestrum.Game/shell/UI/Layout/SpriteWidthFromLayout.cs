namespace Brenvik;

/// <summary>Keeps a sliced sprite in the world a little wider than a widget of a world canvas.</summary>
public sealed class SpriteWidthFromLayout(SpriteRenderer spriteRenderer, Widget rect) : Component
{
    /// <summary>In world units.</summary>
    public float MarginX { get; init; } = 0.5f;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit() => spriteRenderer.Size = new Vector2(
        rect.Size.X / Sprite.PixelsPerUnit + MarginX, spriteRenderer.Size?.Y ?? spriteRenderer.Sprite?.Bounds.Height ?? 0);
}
