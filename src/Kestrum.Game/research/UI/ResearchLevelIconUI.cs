using System.Globalization;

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

    public ResearchLevelIconUI(Image icon, Label levelText, Image statusImage, Widget maskRect) =>
        (this.icon, this.levelText, this.statusImage, this.maskRect) = (icon, levelText, statusImage, maskRect);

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
            levelText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currentLevel, maxLevel);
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
