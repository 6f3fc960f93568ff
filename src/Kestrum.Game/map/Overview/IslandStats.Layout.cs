namespace Brenvik;

public sealed partial class IslandStats
{
    private const float Width = 500;
    private const float InfoIconSize = 48;

    private WorldCanvas canvas = null!;

    /// <summary>A widget over the middle of the island, that takes the camera down to that point.</summary>
    public static Node Create(AreaSO island, HexGrid grid)
    {
        var centre = grid.CellToWorld(island.Centre);
        var stats = new IslandStats(island, centre);
        return new Node($"{island.AssetName} overview") { Position = centre, Children = [stats.canvas], Components = [stats] };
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
        view.Anchor = Anchor.Centre;
        view.Width = Width;
        canvas = new WorldCanvas { Layer = Sorting.Texts, Children = [view] };
        return view;
    }
}
