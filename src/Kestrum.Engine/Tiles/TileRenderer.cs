namespace Kestrum.Engine.Tiles;

/// <summary>Draws one pass of a tile layer, its rows from back to front.</summary>
public sealed class TileRenderer(TileLayer layer, string pass) : Renderer
{
    /// <summary>How far a tile's sprite may reach beyond its cell's centre, in world units.</summary>
    private const float Reach = 2;

    private List<Row> rows = [];
    private int builtVersion = -1;

    /// <summary>
    /// When set, each row is sorted by itself, this much before the row below it, so that things standing on the
    /// map can come between the rows.
    /// </summary>
    public int OrderPerRow { get; init; }

    /// <summary>Draws each tile a pixel larger, so that nothing shines through between tiles that meet edge to edge.</summary>
    public bool Seamless { get; init; }

    /// <summary>
    /// When set, this renderer's own <see cref="Node.Scale"/> grows each tile about its cell, where otherwise it would
    /// grow the whole pass about the layer's origin; so the surf around an island can swell as one.
    /// </summary>
    public bool ScalesEachTile { get; init; }

    internal override int ContentVersion => layer.Version;

    internal override void Submit(DrawList list, Rect view)
    {
        if (builtVersion != layer.Version)
            Build();

        if (OrderPerRow == 0)
        {
            // A pass with nothing in view is left out of the frame, so that one drifting out there, as the waves do
            // away from the coasts, leaves the still passes under it to be kept as one picture.
            if (ShowsAnyIn(view))
                list.Add(this, Order);
            return;
        }

        for (int i = 0; i < rows.Count; i++)
            list.Add(this, Order - rows[i].Number * OrderPerRow, i);
    }

    internal override void DrawPart(Painter painter, int part)
    {
        var view = painter.VisibleArea.Grown(Reach);
        var swell = Matrix3x2.CreateScale(Seamless ? 1 + 2 / (painter.PixelsPerUnit * layer.Grid.CellWidth) : 1);
        var spread = Spread;
        for (int i = part, end = OrderPerRow == 0 ? rows.Count : part + 1; i < end; i++)
        {
            float y = rows[i].Number * layer.Grid.RowPitch * spread.Y;
            if (y < view.Min.Y || y > view.Max.Y)
                continue;

            foreach (var (cellX, sprite) in rows[i].Tiles)
            {
                float x = cellX * spread.X;
                if (x >= view.Min.X && x <= view.Max.X)
                    painter.DrawSprite(sprite, sprite.ToWorldUnits * swell * Matrix3x2.CreateTranslation(x, y), Color);
            }
        }
    }

    /// <summary>Drawn under this node's scale, a cell's centre divided by it lands where the cell is, its tile scaled in
    /// place.</summary>
    private Vector2 Spread => ScalesEachTile ? Vector2.One / Scale : Vector2.One;

    /// <summary>Whether a tile of this pass lies in view, as <see cref="DrawPart"/> tells one.</summary>
    /// <param name="view">What can be seen of the world.</param>
    private bool ShowsAnyIn(Rect view)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var worldToLocal))
            return false;

        var local = view.Transformed(worldToLocal).Grown(Reach);
        var spread = Spread;
        foreach (var row in rows)
        {
            float y = row.Number * layer.Grid.RowPitch * spread.Y;
            if (y < local.Min.Y || y > local.Max.Y)
                continue;

            foreach (var (cellX, _) in row.Tiles)
            {
                float x = cellX * spread.X;
                if (x >= local.Min.X && x <= local.Max.X)
                    return true;
            }
        }

        return false;
    }

    private void Build()
    {
        builtVersion = layer.Version;
        rows =
        [
            .. from tile in layer.Tiles
               let sprite = tile.Value.SpriteAt(layer, tile.Key, pass)
               where sprite != null
               orderby tile.Key.Y descending, tile.Key.X
               group (layer.Grid.CellToWorld(tile.Key).X, sprite) by tile.Key.Y into row
               select new Row(row.Key, [.. row]),
        ];
    }

    private sealed record Row(int Number, (float X, Sprite Sprite)[] Tiles);
}
