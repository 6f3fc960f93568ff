/*
 * Puts a pressable plate with the city's level in front of the city in the world. Create sets a
 * node on the middle cell of the city's island, with the canvas as its child and this component to
 * drive it. While enabled, the component redraws on each city upgrade or language change, and
 * hands the canvas to the camera follower in every late update.
 */
namespace Brenvik;

/// <summary>The plate over the city, with its level. It opens the city's market.</summary>
public sealed class CityWorld : Component
{
    /// <summary>In world units, from the middle of the city's front row down to the plate, clear of its pads.</summary>
    private const float BelowFront = 0.4f;

    private readonly Label levelText = new(Theme.Caption) { Align = Align.Centre };
    private readonly WorldCanvas canvas;
    private readonly CityResearchSO cityResearch;
    private readonly HexGrid grid;

    private CityWorld(CityResearchSO cityResearch, HexGrid grid)
    {
        (this.cityResearch, this.grid) = (cityResearch, grid);
        var face = new Box(Theme.Panels.Pill)
        {
            Height = Theme.PillHeight,
            Padding = Insets.Symmetric(Theme.CardPadding, 0),
            Children = [new Row(Theme.GapSmall) { Children = [new Image(Theme.IconSmall, Sprite.Named("icons/city")), levelText] }],
        };
        var button = new AnimatedButton(new Button { Name = "City", Anchor = Anchor.Top, Children = [face] })
        {
            DropPixels = Theme.GapSmall / 2,
            PerformUiEvent = true,
            UiEventMessage = CityPanelUI.OpenEvent,
        };
        canvas = new WorldCanvas { Layer = Sorting.Texts, Children = [button.Button] };
    }

    public static Node Create(HexGrid grid)
    {
        var city = new CityWorld(Asset.Require<CityResearchSO>("CityResearch"), grid);
        var centre = grid.CellToWorld(Asset.Require<AreaSO>("CityIsland").Centre);
        return new Node("City plate") { Position = centre, Children = [city.canvas], Components = [city] };
    }

    protected override void OnEnable()
    {
        cityResearch.OnUpgraded += ShowLevel;
        Localizer.LanguageChanged.Subscribe(ShowLevel);
        // Catches up with an upgrade or language change that came while the plate was disabled and
        // not subscribed.
        ShowLevel();
    }

    protected override void OnDisable()
    {
        cityResearch.OnUpgraded -= ShowLevel;
        Localizer.LanguageChanged.Unsubscribe(ShowLevel);
    }

    protected override void OnLateUpdate() => LandmarkPlate.FollowCamera(canvas);

    /// <summary>Stands in front of the city, which grows towards it.</summary>
    private void ShowLevel()
    {
        // Stored levels count from 0, so a CurrentLevel of 0 reads as level 1.
        levelText.Text = $"{LocalizedTerms.General_Lv} {cityResearch.CurrentLevel + 1}";
        // The front row is the lowest cell row that a piece of the current prefab takes; without a
        // prefab, row 0 stands in.
        int frontRow = cityResearch.CurrentCityPrefab?.Pieces.Min(piece => piece.Cell.Y) ?? 0;
        // The position is relative to the node at the city's centre, so X stays 0: a front row at
        // -2 puts the plate at -2.4.
        canvas.Position = new Vector2(0, grid.CellToWorld(new Cell(0, frontRow)).Y - BelowFront);
    }
}
