namespace Brenvik;

public sealed partial class IslandStats
{
    private const float Width = 500;

    /// <summary>The widget stands on the island's upper half, so that its buildings can still be seen below it.</summary>
    private static readonly Vector2 AboveTheCentre = new(0, 1);
    private const float InfoIconSize = 48;

    private WorldCanvas canvas = null!;

    /// <summary>A widget over the island, that takes the camera down to its middle.</summary>
    public static Node Create(AreaSO island, HexGrid grid)
    {
        var centre = grid.CellToWorld(island.Centre);
        var stats = new IslandStats(island, centre);
        return new Node($"{island.AssetName} overview") { Position = centre + AboveTheCentre, Children = [stats.canvas], Components = [stats] };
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
                    new Row(Theme.GapSmall) { Children = [islandNameText, infoButton.Button] },
                    new Row(Theme.GapSmall) { Children = [islandStateImage, islandStateText] },
                    new Row(Theme.Gap) { Children = [overheatedText, overheatingText, incomeText] },
                    goToIslandButton.Button,
                ],
        });
        var view = Views.Fading(card);
        view.Anchor = Anchor.Bottom;
        view.Width = Width;
        canvas = new WorldCanvas { Layer = Sorting.Overlay, Children = [view] };
        return view;
    }
}
