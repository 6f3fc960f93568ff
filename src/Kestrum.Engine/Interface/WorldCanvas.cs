namespace Kestrum.Engine.Interface;

/// <summary>Shows widgets in the world, each at its own size with its pivot on this node.</summary>
public sealed class WorldCanvas : Renderer
{
    private static readonly RunLocal<List<WorldCanvas>> Shown = new(() => []);

    /// <summary>One interface unit is as large as one pixel of a sprite.</summary>
    public WorldCanvas() => Scale = new Vector2(1 / Sprite.PixelsPerUnit);

    /// <summary>
    /// Counts as a piece of the interface laid over the map, as a name plate that follows a figure does: what keeps clear
    /// of the interface keeps clear of it too, though it is drawn in the world's order.
    /// </summary>
    public bool IsInterface { get; init; }

    internal static List<WorldCanvas> All => Shown.Value;

    internal override void Draw(Painter painter)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget widget)
                Widget.DrawCanvas(widget, painter);
        }
    }

    /// <summary>Over the rectangle of any of its widgets that is up, whether it takes a finger or lets it through.</summary>
    internal override bool Covers(Vector2 worldPoint)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, WorldAlpha: > 0 } widget && widget.Rect.Contains(widget.ToLocal(worldPoint)))
                return true;
        }

        return false;
    }

    private protected override void OnActiveInSceneChanged()
    {
        base.OnActiveInSceneChanged();
        if (IsActiveInScene)
            All.Add(this);
        else
            All.Remove(this);
    }
}
