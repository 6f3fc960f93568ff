namespace Brenvik;

/// <summary>The city at one level: a piece on each cell of its block of the plans.</summary>
public sealed class CityModel : Asset
{
    /// <summary>The pieces are small, so a wider margin would leave most of each rise unseen.</summary>
    private const float WaveMargin = 0.1f;

    public required CityPlans Plans { get; init; }

    public required string Block { get; init; }

    /// <summary>Pieces that stand in this model already are left out of the reveal.</summary>
    public CityModel? GrowsFrom { get; init; }

    /// <summary>Front to back and low to high, so that a reveal ends on the skyline. The cells count from the centre.</summary>
    public IEnumerable<(Cell Cell, Sprite Sprite)> Pieces =>
        from mark in Plans.Text.Layers[Block]
        let sprite = Plans.Legend[mark.Symbol]
        orderby mark.Cell.Y, sprite.Size.Y
        select (mark.Cell, sprite);

    public Node Create(HexGrid grid, Cell centre)
    {
        var standing = GrowsFrom?.Pieces.ToHashSet() ?? [];
        var model = new Node(AssetName) { Position = grid.CellToWorld(centre) };
        foreach (var piece in Pieces)
        {
            var renderer = model.Add(new SpriteRenderer(piece.Sprite)
            {
                Position = grid.CellToWorld(piece.Cell),
                Layer = Sorting.Standing,
                Order = -(centre.Y + piece.Cell.Y) * Sorting.OrdersPerRow,
            });
            renderer.Attach(
                new CityElementDissolveController(renderer) { FillEnabled = !standing.Contains(piece), WaveMargin = WaveMargin });
        }

        model.Attach(new CityDissolveManager(CityDissolveManager.ElementsOf(model), Plans.DissolveMaterial));
        return model;
    }

    protected override IEnumerable<ContentProblem> Validate() =>
        Plans.Text.Layers.ContainsKey(Block) ? [] : [Problem("block", $"{Plans.Text.Path} has no block [{Block}]")];
}
