namespace Brenvik;

/// <summary>
/// Draws the line from each card to the card of its prerequisite, behind the cards, once; later it only recolours them.
/// A line between two columns runs down from the prerequisite, across the gap below it and down into the card, so that
/// it meets each card in the middle of an edge, away from the level badge at its corner.
/// </summary>
public sealed class ResearchTreeConnectionsDrawer : Component
{
    private readonly Widget connectionsLayer;
    private readonly Widget gridLayer;
    private readonly Dictionary<ResearchSO, Widget> _nodeMap = [];
    private readonly List<(Box Line, ResearchCardUI Card)> _spawnedLines = [];

    public ResearchTreeConnectionsDrawer(Widget connectionsLayer, Widget gridLayer) =>
        (this.connectionsLayer, this.gridLayer) = (connectionsLayer, gridLayer);

    public float Thickness { get; init; } = 10;

    /// <summary>The space between one row of cards and the next, in whose middle a line crosses to another column.</summary>
    public float RowGap { get; init; } = 64;

    public Color LockedColor { get; init; } = Color.Hex(0x2B3D78);

    public Color UnlockedColor { get; init; } = Theme.Gain;

    /// <summary>Every piece of every line, in drawing order: those of one card's line are named alike and follow each other.</summary>
    public IReadOnlyList<Box> Lines => [.. _spawnedLines.Select(line => line.Line)];

    public void BuildNodeMap()
    {
        _nodeMap.Clear();
        foreach (var card in Cards())
            _nodeMap[card.Research!] = card.Widget;
    }

    public void DrawAllConnections()
    {
        foreach (var (line, _) in _spawnedLines)
            line.Destroy();
        _spawnedLines.Clear();
        foreach (var card in Cards())
        {
            if (card.Prerequisite is not { } prerequisite || !_nodeMap.TryGetValue(prerequisite, out var from))
                continue;

            var path = Path(from, card.Widget);
            for (int i = 1; i < path.Count; i++)
            {
                var line = connectionsLayer.Add(new Box(new BoxStyle(LineColor(card), Thickness / 2))
                {
                    Anchor = Anchor.Centre,
                    Solid = false,
                    Name = $"Line_{prerequisite.AssetName}_to_{card.Research!.AssetName}",
                });
                _spawnedLines.Add((line, card));
                PositionLine(line, path[i - 1], path[i]);
            }
        }
    }

    /// <summary>Lays a line by its centre between the centres of two cards.</summary>
    public void PositionLine(Widget line, Widget from, Widget to) =>
        PositionLine(line, connectionsLayer.ToLocal(from.WorldPosition), connectionsLayer.ToLocal(to.WorldPosition));

    /// <summary>Lays a line by its centre between two points of the layer; each end reaches half a thickness further, to round a corner.</summary>
    public void PositionLine(Widget line, Vector2 start, Vector2 end)
    {
        var d = end - start;
        (line.Width, line.Height) = (d.Length() + Thickness, Thickness);
        line.Position = start + d / 2;
        line.Rotation = float.RadiansToDegrees(MathF.Atan2(d.Y, d.X));
    }

    /// <summary>From the centre of one card to the centre of the other, straight within a column or a row, else with two bends.</summary>
    private List<Vector2> Path(Widget from, Widget to)
    {
        var (start, end) = (connectionsLayer.ToLocal(from.WorldPosition), connectionsLayer.ToLocal(to.WorldPosition));
        if (MathF.Abs(start.X - end.X) < 1 || MathF.Abs(start.Y - end.Y) < 1)
            return [start, end];

        // Y points up: the gap below the prerequisite starts at its lower edge.
        float across = start.Y - (from.Size.Y / 2) - (RowGap / 2);
        return [start, new Vector2(start.X, across), new Vector2(end.X, across), end];
    }

    public void RebuildAndDraw()
    {
        BuildNodeMap();
        DrawAllConnections();
    }

    public void RefreshLineColorsOnly()
    {
        foreach (var (line, card) in _spawnedLines)
            line.Style = line.Style with { Fill = LineColor(card) };
    }

    protected override void OnFirstFrame() => RebuildAndDraw();

    protected override void OnEnable() => RefreshLineColorsOnly();

    private Color LineColor(ResearchCardUI card) => card.IsCardUnlocked ? UnlockedColor : LockedColor;

    private IEnumerable<ResearchCardUI> Cards() =>
        gridLayer.FindAll<ResearchCardUI>().Where(card => card.Research != null);
}
