namespace Brenvik;

public sealed partial class IslandStats
{
    private const float Width = 500;

    /// <summary>The widget stands on the island's upper half, so that its buildings can still be seen below it.</summary>
    private static readonly Vector2 AboveTheCentre = new(0, 1);
    private const float InfoIconSize = 48;

    /// <summary>
    /// The least that a widget shrinks to, at which its smallest figures are still drawn at the smallest size that can be
    /// read; so its texts never shrink themselves below what this leaves readable.
    /// </summary>
    public static readonly float SmallestScale = Theme.SmallestText / Theme.Figure.Size;

    /// <summary>How far a text of a style may shrink itself, so that it can still be read on a widget at its smallest.</summary>
    private static float Readable(TextStyle style) => Math.Min(1, Theme.SmallestText / (style.Size * SmallestScale));

    /// <summary>In pixels of the interface, the width of the line from the island to its widget.</summary>
    private const float StemWidth = 6;

    private WorldCanvas canvas = null!;
    private LineRenderer stem = null!;

    /// <summary>The widget's card, as it stands on the screen.</summary>
    public Widget Plate => islandStatsView;

    /// <summary>Where the widget stands from where it would over its island, in pixels, since the last layout.</summary>
    internal Vector2? Offset { get; private set; }

    /// <summary>The middle of the island, which the widget points at wherever it stands.</summary>
    internal Vector2 IslandCentre => Node.WorldPosition - AboveTheCentre;

    /// <summary>A widget over the island, that takes the camera down to its middle.</summary>
    public static Node Create(AreaSO island, HexGrid grid)
    {
        var centre = grid.CellToWorld(island.Centre);
        var stats = new IslandStats(island, centre);
        return new Node($"{island.AssetName} overview")
        {
            Position = centre + AboveTheCentre,
            Children = [stats.stem, stats.canvas],
            Components = [stats],
        };
    }

    /// <summary>Stands the widget on the screen, at a scale and moved from its place over the island; or out of sight.</summary>
    internal void Stand(float scale, Vector2? offset)
    {
        canvas.Visible = stem.Visible = offset.HasValue;
        Offset = offset;
        if (Camera.Main is not { } camera || offset is not { } pixels)
            return;

        float unitsPerPixel = 1 / camera.PixelsPerUnit;
        canvas.Scale = new Vector2(Display.Scale * scale * unitsPerPixel);
        canvas.Position = pixels * unitsPerPixel;
        stem.Width = StemWidth * Display.Scale * scale * unitsPerPixel;

        // From the island's middle to the nearest point of the card's lower half, so that the card seems to hang on it.
        var plate = islandStatsView.Rect;
        var lowerHalf = new Rect(plate.Min, new Vector2(plate.Max.X, plate.Centre.Y));
        var island = -AboveTheCentre;
        stem.Points[0] = island;
        stem.Points[1] = canvas.Position + Vector2.Clamp((island - canvas.Position) / canvas.Scale, lowerHalf.Min, lowerHalf.Max) * canvas.Scale;
    }

    private View BuildLayout()
    {
        infoButton.Button.Name = "Island info";
        goToIslandButton.Button.Name = "Go to island";
        card.Padding = Theme.CardPadding;
        card.Add(new Column(Theme.GapSmall)
        {
            Children =
                [
                    // The name has the whole width, so that it need not shrink where the widgets do.
                    islandNameText,
                    new Row(Theme.GapSmall) { Children = [islandStateImage, islandStateText, infoButton.Button] },
                    new Row(Theme.Gap) { Children = [overheatedText, overheatingText, incomeText] },
                    goToIslandButton.Button,
                ],
        });
        var view = Views.Fading(card);
        view.Anchor = Anchor.Bottom;
        view.Width = Width;
        canvas = new WorldCanvas { Layer = Sorting.Overlay, Children = [view] };
        stem = new LineRenderer { Layer = Sorting.Overlay, Order = -1, Points = [Vector2.Zero, Vector2.Zero], Visible = false };
        return view;
    }
}
