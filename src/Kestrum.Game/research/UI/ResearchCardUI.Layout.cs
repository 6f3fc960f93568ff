using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ResearchCardUI
{
    public const float CardWidth = 232;
    public const float CardHeight = 384;

    private const float LockedAlpha = 0.75f;
    private const float TileSize = 150;
    private const float TileRadius = 28;
    private const float TitleHeight = 92;
    private const float CaptionSize = 36;
    private const float StatusSize = 52;
    private const float PillWidth = 96;
    private const float PillHeight = 52;
    private const float IndicatorBorder = 6;
    private const float GlowReach = 70;

    private static readonly Color TileColor = Color.Hex(0x9C6BF2);
    private static readonly Color FillColor = Color.Hex(0xFFFFFF, 0.3f);

    private readonly ResearchSO? research;
    private readonly ResearchSO? lockIfNotUnlocked;
    private readonly ResearchLevelIconUI levelIcon;
    private readonly Label titleText = new(Theme.Figure) { Align = Align.Centre, Wrap = true, Height = TitleHeight };
    private readonly Label buttonText = Buttons.Caption();
    private readonly Widget cardCanvasGroup;
    private readonly AnimatedButton button;
    private readonly Widget canAffordIndicator;
    private readonly Widget progressSlot;
    private readonly Bar progressBar = new Bar(Theme.Running).Striped();
    private readonly Image buttonGlowImage = new(Sprite.Named("interface/glow")) { Floating = true, Color = Theme.Gain };
    private readonly Term upgradeLoc = new("ResearchCard_Upgrade");
    private readonly Term activateLoc = new("ResearchCard_Activate");
    private readonly Term completedLoc = new("ResearchCard_Completed");
    private readonly Term lockedLoc = new("ResearchCard_Locked");
    private readonly Term lockedByLoc = new("ResearchCard_LockedBy");
    private readonly Term unlockLoc = new("ResearchCard_Unlock");

    private ResearchCardUI(ResearchSO? research, ResearchSO? prerequisite)
    {
        (this.research, lockIfNotUnlocked) = (research, prerequisite);
        buttonText.TextSize = CaptionSize;
        button = Buttons.Text(ButtonColor.Blue, buttonText, Theme.ButtonSmall);
        (button.Button.Width, button.Button.Name) = (null, research?.AssetName ?? "");

        var icon = new Image { Padding = Theme.GapSmall };
        var mask = new Box(new BoxStyle(FillColor, TileRadius)) { Floating = true, Solid = false };
        var status = new Image(StatusSize) { Floating = true, Anchor = Anchor.At(1, 0), Position = new Vector2(8, -8) };
        var level = new Label(Theme.Small with { Color = Color.White }) { Align = Align.Centre, SmallestScale = 0.85f };
        levelIcon = new ResearchLevelIconUI(icon, level, status, mask)
        {
            Mask0Position = new Vector2(0, -TileSize),
            Mask100Position = Vector2.Zero,
        };
        progressSlot = new Widget
        {
            Floating = true,
            Anchor = Anchor.BottomEdge,
            Height = Theme.BarHeight,
            Margin = new Insets(Left: Theme.GapSmall, Right: StatusSize, Bottom: Theme.GapSmall),
            Children = [progressBar],
        };
        var tile = new Box(Theme.Panels.IconTile(TileColor))
        {
            Width = TileSize,
            Height = TileSize,
            Anchor = Anchor.Top,
            Children = [new Widget { Clips = true, Children = [mask] }, icon, status, progressSlot],
        };
        tile.Attach(levelIcon);

        var pill = new Box(Theme.Panels.Pill)
        {
            Floating = true,
            Solid = false,
            Anchor = Anchor.TopRight,
            Width = PillWidth,
            Height = PillHeight,
            Position = new Vector2(Theme.GapSmall, Theme.GapSmall),
            Children = [level],
        };
        canAffordIndicator = new Box(new BoxStyle(Color.Clear, Theme.Panels.CardRadius) { Border = new(Theme.Gain, IndicatorBorder) })
        {
            Floating = true,
            Solid = false,
            Active = false,
        };

        var action = new Widget
        {
            Height = Theme.ButtonSmall,
            Children = [buttonGlowImage, button.Button],
        };
        (buttonGlowImage.Margin, buttonGlowImage.Active) = (new Insets(-GlowReach, -GlowReach, -GlowReach, -GlowReach), false);
        buttonGlowImage.Attach(new GlowPulse(buttonGlowImage));

        cardCanvasGroup = new Card(new Column(Theme.GapSmall) { Children = [tile, titleText, action] })
        {
            Width = CardWidth,
            Height = CardHeight,
            Padding = Theme.CardPadding / 2 + 4,
            Anchor = new Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f)),
            Children = [canAffordIndicator, pill],
        };
        ChangeObjectName();
        var pulse = new Feedback(Animations.Pulse);
        cardCanvasGroup.Attach(pulse);
        (OnFocus, OnUnfocus) = (pulse.Play, pulse.Restore);
        cardCanvasGroup.Attach(this);
    }

    public Widget Widget => cardCanvasGroup;

    /// <summary>A card placed by the centre of its cell, in units from the tree's top left.</summary>
    public static ResearchCardUI Create(ResearchSO? research, ResearchSO? prerequisite, Vector2 centre)
    {
        var card = new ResearchCardUI(research, prerequisite);
        card.Widget.Position = centre with { Y = -centre.Y };
        return card;
    }
}
