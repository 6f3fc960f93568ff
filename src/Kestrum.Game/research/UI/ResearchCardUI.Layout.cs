/*
 * Builds the card of one research and places it in its tree. The constructor gets the tile and the
 * level pill as separate widgets, lays tile, title and button in a column inside a card of fixed
 * size, and adds the pill, progress bar, glow and affordability frame around them. It then names
 * the card, ties the focus actions to a pulse and attaches itself to the finished widget. Create
 * wraps this and sets the position.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class ResearchCardUI
{
    public const float CardWidth = 222;
    /// <summary>
    /// Fixed, so the parts must share it: 38 above the tile, 124 of tile and 92 of title take 254,
    /// and the rest holds the button, the gaps and the end padding.
    /// </summary>
    public const float CardHeight = 396;

    /// <summary>
    /// Completed cards are faded by it as well as locked ones, button included.
    /// </summary>
    private const float LockedAlpha = 0.75f;
    private const float TileSize = 124;

    /// <summary>Room above the tile for most of the level badge, which overlaps only its corner.</summary>
    private const float AboveTile = 38;
    /// <summary>
    /// A fixed height keeps the button in one place whether the title takes one line or more.
    /// </summary>
    private const float TitleHeight = 92;
    private const float CaptionSize = 36;
    private const float StatusSize = 52;
    private const float IndicatorBorder = 6;
    private const float GlowReach = 70;

    /// <summary>Narrow at the sides, so that a long one-word title keeps a size that can be read.</summary>
    private const float SidePadding = 8;
    private const float EndPadding = (Theme.CardPadding / 2) + 4;

    /// <summary>
    /// When null, the card stays as it was built: UpdateUI and clicks return early.
    /// </summary>
    private readonly ResearchSO? research;
    private readonly ResearchSO? lockIfNotUnlocked;
    private readonly ResearchLevelIconUI levelIcon;
    private readonly Box levelPill;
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

        // The pill comes back apart from the tile, so it can be anchored to the corner of the
        // whole card instead.
        levelIcon = ResearchLevelIconUI.Create(TileSize, out var tile, out levelPill);
        progressSlot = new Widget
        {
            Floating = true,
            Anchor = Anchor.BottomEdge,
            Height = Theme.BarHeight,
            Margin = new Insets(Left: Theme.GapSmall, Right: StatusSize, Bottom: Theme.GapSmall),
            Children = [progressBar],
        };
        (tile.Anchor, tile.Margin) = (Anchor.Top, new Insets(Top: AboveTile));
        (levelPill.Anchor, levelPill.Position) = (Anchor.TopRight, new Vector2(-Theme.GapSmall, -Theme.GapSmall));
        tile.Add(progressSlot);

        // Starts hidden; OnUpdate decides each frame whether it shows.
        canAffordIndicator = new Box(new BoxStyle(Color.Clear, Theme.Panels.CardRadius) { Border = new(Theme.Gain, IndicatorBorder) })
        {
            Floating = true,
            Solid = false,
            Active = false,
        };

        // Negative margins let the glow reach 70 past this box on each side, 140 more in width and
        // in height.
        var action = new Widget
        {
            Height = Theme.ButtonSmall,
            Children = [buttonGlowImage, button.Button],
        };
        (buttonGlowImage.Margin, buttonGlowImage.Active) = (new Insets(-GlowReach, -GlowReach, -GlowReach, -GlowReach), false);
        buttonGlowImage.Attach(new GlowPulse(buttonGlowImage));

        // Anchored at the parent's top left with the pivot in the middle, so Position names the
        // card's centre, as Create expects.
        cardCanvasGroup = new Card(new Column(Theme.GapSmall) { Children = [tile, titleText, action] })
        {
            Width = CardWidth,
            Height = CardHeight,
            Padding = new Insets(SidePadding, EndPadding, SidePadding, EndPadding),
            Anchor = new Anchor(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f)),
            Children = [canAffordIndicator, levelPill],
        };
        // Writes the name on cardCanvasGroup, so it cannot run before that is assigned.
        ChangeObjectName();
        var pulse = new Feedback(Animations.Pulse);
        cardCanvasGroup.Attach(pulse);
        (OnFocus, OnUnfocus) = (pulse.Play, pulse.Restore);
        cardCanvasGroup.Attach(this);
    }

    public Widget Widget => cardCanvasGroup;

    /// <summary>The pill with the card's level, at its top right.</summary>
    public Widget LevelBadge => levelPill;

    /// <summary>A card placed by the centre of its cell, in units from the tree's top left.</summary>
    public static ResearchCardUI Create(ResearchSO? research, ResearchSO? prerequisite, Vector2 centre)
    {
        var card = new ResearchCardUI(research, prerequisite);
        // The tree counts Y downwards and the widget upwards: a centre of (300, 200) becomes (300,
        // -200).
        card.Widget.Position = centre with { Y = -centre.Y };
        return card;
    }
}
