namespace Brenvik;

public sealed partial class Area
{
    private const float FogSeconds = 1.4f;

    /// <summary>From the middle of a cell up to the tops of a pole's insulators.</summary>
    private const float PoleTop = 0.52f;

    private const float PoleScale = 0.7f;

    /// <summary>From the middle of the plug's cell up to where the cable goes in.</summary>
    private const float PlugSocket = 0.25f;

    /// <summary>How far a cable hangs down between two poles, for each unit between them.</summary>
    private const float Sag = 0.12f;

    private const float CableWidth = 0.045f;

    /// <summary>From the plug's cell down to the label's upper edge, clear of the cable that comes in from above.</summary>
    private const float LabelDrop = 0.3f;

    private static readonly Color PowerLineConnected = Color.Hex(0xFFC933);
    private static readonly Color PowerLineDisconnected = Color.Hex(0x475680);

    /// <summary>The island's objects, each left out where the island has no use for it.</summary>
    private sealed record IslandLook(
        Node? Fog,
        Node? EnergyProductionUI,
        Label? EnergyProductionText,
        Node? ActiveNode,
        Node? PlugsConnected,
        Node? PlugsDisconnected,
        List<LineRenderer> PowerLines,
        AreaUnlockUI? Sign);

    public static Node Create(AreaSO island, TileLayer ground)
    {
        var collider = new IslandCollider(ground, island.Centre);
        var grid = ground.Grid;
        var node = new Node(island.AssetName) { Components = [collider] };

        var fog = island.IsUnlockedByDefault ? null : node.Add(FogOver(collider.Cells, grid));
        var (lines, plug) = island.PowerLine.Count > 0 ? PowerLine(node, island.PowerLine, grid) : ([], null);
        Node? active = null, connected = null, disconnected = null;
        if (plug is { } at)
        {
            var glow = new Feedback(Motions.Pulse(1.12f, 0.9f)) { PlayWhenEnabled = true };
            active = node.Add(OnCell("power/node", grid.CellToWorld(at), Sorting.Land, Sorting.MarksOnLand, glow));
            connected = node.Add(OnCell("power/plug-connected", grid.CellToWorld(at), Sorting.Standing, StandingOrder(at)));
            disconnected = node.Add(OnCell("power/plug-disconnected", grid.CellToWorld(at), Sorting.Standing, StandingOrder(at)));
        }

        Label? energyText = null;
        Node? energyUI = null;
        if (island.IsBuildable && (island.LabelCell ?? plug) is { } labelCell)
        {
            (energyUI, energyText) = EnergyLabel(grid.CellToWorld(labelCell) - new Vector2(0, LabelDrop));
            node.Add(energyUI);
        }

        var sign = island.IsUnlockedByDefault ? null : AreaUnlockUI.Create(node, grid.CellToWorld(island.Centre));
        node.Attach(new Area(island, collider, new IslandLook(fog, energyUI, energyText, active, connected, disconnected, lines, sign)));
        return node;
    }

    /// <summary>In the standing layer, in front of what stands in the rows behind.</summary>
    private static int StandingOrder(Cell cell) => -cell.Y * Sorting.OrdersPerRow + Sorting.OrdersPerRow / 2;

    /// <summary>A cloud over every cell, a little askew, so that no cell of the island shows through.</summary>
    private static Node FogOver(IReadOnlySet<Cell> cells, HexGrid grid)
    {
        var fog = new Node("Fog") { Components = [new Feedback(Clear)] };
        foreach (var cell in cells.OrderByDescending(cell => cell.Y))
        {
            int hash = HashCode.Combine(cell.X, cell.Y) & 0xFFFF;
            var skew = new Vector2((hash % 7 - 3) * 0.05f, (hash / 7 % 5 - 2) * 0.04f + 0.18f);
            fog.Add(new SpriteRenderer(Sprite.Named("fog/cloud"))
            {
                Position = grid.CellToWorld(cell) + skew,
                Scale = new Vector2(hash % 2 == 0 ? 1.05f : -1.05f, 1.05f),
                Layer = Sorting.Effects,
                Order = -cell.Y,
            });
        }

        return fog;
    }

    /// <summary>The fog rises and thins away.</summary>
    private static Tween Clear(Node fog) =>
        fog.FadeTo(0, FogSeconds, Ease.InQuad).Then(() => fog.Active = false);

    /// <summary>Poles on every cell of the line but the last, where the plug is, with a cable hanging between them.</summary>
    private static (List<LineRenderer> Lines, Cell? Plug) PowerLine(Node island, IReadOnlyList<Cell> cells, HexGrid grid)
    {
        var tops = cells.SkipLast(1).Select(cell => grid.CellToWorld(cell) + new Vector2(0, PoleTop))
            .Append(grid.CellToWorld(cells[^1]) + new Vector2(0, PlugSocket)).ToList();
        foreach (var pole in cells.SkipLast(1))
            island.Add(OnCell("power/pole", grid.CellToWorld(pole), Sorting.Standing, StandingOrder(pole), scale: PoleScale));

        // In front of every pole, which it hangs from.
        var cable = new LineRenderer { Width = CableWidth, Layer = Sorting.Standing, Order = cells.Max(StandingOrder) + 1 };
        cable.Points.Add(tops[0]);
        for (int i = 1; i < tops.Count; i++)
        {
            Vector2 from = tops[i - 1], to = tops[i];
            float sag = Sag * Vector2.Distance(from, to);
            for (int step = 1; step <= 8; step++)
            {
                float t = step / 8f;
                cable.Points.Add(Vector2.Lerp(from, to, t) - new Vector2(0, sag * 4 * t * (1 - t)));
            }
        }

        island.Add(cable);
        return ([cable], cells[^1]);
    }

    private static SpriteRenderer OnCell(string sprite, Vector2 at, int layer, int order, Component? component = null, float scale = 1) =>
        new(Sprite.Named(sprite))
        {
            Position = at,
            Scale = new Vector2(scale),
            Layer = layer,
            Order = order,
            Components = component is null ? [] : [component],
        };

    private static (Node Node, Label Text) EnergyLabel(Vector2 at)
    {
        var text = new Label(Theme.Figure) { SmallestScale = 0.75f };
        var pill = new Box(Theme.Panels.Pill)
        {
            Anchor = Anchor.Top,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall / 2),
            Children = [new Row(Theme.GapSmall / 2) { Children = [new Image(Theme.IconSmall, SpritesDB.Instance.EnergyIcon), text] }],
        };
        var canvas = new WorldCanvas { Layer = Sorting.Texts, Children = [pill] };
        return (new Node("Energy") { Position = at, Children = [canvas] }, text);
    }
}
