using System.Globalization;
using System.Text;

namespace Brenvik;

/// <summary>
/// A research's picture in its tile, filled from below as its levels are reached, with its level and a mark of its state.
/// </summary>
public sealed class ResearchLevelIconUI : Component
{
    private readonly Image icon;
    private readonly Label levelText;
    private readonly Image statusImage;
    private readonly Widget maskRect;
    private (int Current, int Max)? shownLevel;

    private const float TileRadius = 28;
    private const float StatusSize = 52;
    private const float PillWidth = 140;
    private const float PillHeight = 52;

    private static readonly Color TileColor = Color.Hex(0x9C6BF2);
    private static readonly Color FillColor = Color.Hex(0xFFFFFF, 0.3f);

    public ResearchLevelIconUI(Image icon, Label levelText, Image statusImage, Widget maskRect) =>
        (this.icon, this.levelText, this.statusImage, this.maskRect) = (icon, levelText, statusImage, maskRect);

    /// <summary>The level's format: the inline level icon, then the levels reached of all.</summary>
    public const string LevelFormat = "{0} {1}/{2}";

    private static readonly CompositeFormat Level = CompositeFormat.Parse(LevelFormat);

    /// <summary>
    /// The badge as a card and the detail panel show it: a tile with the picture, its fill and its state mark, and a pill
    /// with the level, floating, each for its owner to place. The badge is attached to the tile.
    /// </summary>
    public static ResearchLevelIconUI Create(float tileSize, out Box tile, out Box pill)
    {
        var icon = new Image { Padding = Theme.GapSmall };
        var mask = new Box(new BoxStyle(FillColor, TileRadius)) { Floating = true, Solid = false };
        var status = new Image(StatusSize) { Floating = true, Anchor = Anchor.At(1, 0), Position = new Vector2(8, -8) };
        var level = new Label(Theme.Small with { Color = Color.White }) { Align = Align.Centre, SmallestScale = 0.8f };
        var badge = new ResearchLevelIconUI(icon, level, status, mask)
        {
            Mask0Position = new Vector2(0, -tileSize),
            Mask100Position = Vector2.Zero,
        };
        tile = new Box(Theme.Panels.IconTile(TileColor))
        {
            Width = tileSize,
            Height = tileSize,
            Children = [new Widget { Clips = true, Children = [mask] }, icon, status],
        };
        tile.Attach(badge);
        pill = new Box(Theme.Panels.Pill)
        {
            Floating = true,
            Solid = false,
            Width = PillWidth,
            Height = PillHeight,
            Padding = new Insets(Left: Theme.GapSmall, Right: Theme.GapSmall),
            Children = [level],
        };
        return badge;
    }

    /// <summary>Where the fill stands at no level: just below the tile.</summary>
    public Vector2 Mask0Position { get; set; }

    /// <summary>Where the fill stands at the last level: covering the tile.</summary>
    public Vector2 Mask100Position { get; set; }

    public string LevelText => levelText.Text;

    public Sprite? StatusSprite => statusImage.Active ? statusImage.Sprite : null;

    public void SetResearchLevel(Sprite icon, int currentLevel, int maxLevel, Sprite? statusSprite)
    {
        this.icon.Sprite = icon;
        // A running card sets its level at every frame; the text is made anew only when the level moves.
        if (shownLevel != (currentLevel, maxLevel))
        {
            levelText.Text = string.Format(CultureInfo.InvariantCulture, Level, SpriteFont.Lvl, currentLevel, maxLevel);
            shownLevel = (currentLevel, maxLevel);
        }

        statusImage.Sprite = statusSprite;
        statusImage.Active = statusSprite != null;
        PlaceMask(currentLevel, maxLevel);
    }

    public void SetMask0Position() => Mask0Position = maskRect.Position;

    public void SetMask100Position() => Mask100Position = maskRect.Position;

    public void TestMastkPosition(int currentLevel, int maxLevel) => PlaceMask(currentLevel, maxLevel);

    private void PlaceMask(int currentLevel, int maxLevel)
    {
        float t = Math.Clamp(currentLevel / (float)Math.Max(1, maxLevel), 0, 1);
        maskRect.Position = Mask0Position + (Mask100Position - Mask0Position) * t;
    }
}
