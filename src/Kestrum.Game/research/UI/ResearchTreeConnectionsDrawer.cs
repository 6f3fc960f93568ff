namespace Brenvik;

/// <summary>Draws a line from each card to the card of its prerequisite, behind the cards, once; later it only recolours them.</summary>
public sealed class ResearchTreeConnectionsDrawer : Component
{
    private readonly Widget connectionsLayer;
    private readonly Widget gridLayer;
    private readonly Dictionary<ResearchSO, Widget> _nodeMap = [];
    private readonly List<(Box Line, ResearchCardUI Card)> _spawnedLines = [];

    public ResearchTreeConnectionsDrawer(Widget connectionsLayer, Widget gridLayer) =>
        (this.connectionsLayer, this.gridLayer) = (connectionsLayer, gridLayer);

    public float Thickness { get; init; } = 10;

    public Color LockedColor { get; init; } = Color.Hex(0x2B3D78);

    public Color UnlockedColor { get; init; } = Theme.Gain;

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

            var line = connectionsLayer.Add(new Box(new BoxStyle(LineColor(card), Thickness / 2))
            {
                Anchor = Anchor.Centre,
                Solid = false,
                Name = $"Line_{prerequisite.AssetName}_to_{card.Research!.AssetName}",
            });
            _spawnedLines.Add((line, card));
            PositionLine(line, from, card.Widget);
        }
    }

    /// <summary>Lays a line by its centre between the centres of two cards.</summary>
    public void PositionLine(Widget line, Widget from, Widget to)
    {
        var (start, end) = (connectionsLayer.ToLocal(from.WorldPosition), connectionsLayer.ToLocal(to.WorldPosition));
        var d = end - start;
        (line.Width, line.Height) = (d.Length(), Thickness);
        line.Position = start + d / 2;
        line.Rotation = float.RadiansToDegrees(MathF.Atan2(d.Y, d.X));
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
