/*
 * Creates the widgets of an offer's card and arranges them from banner to buy button. Field
 * initialisers make the independent pieces, the constructor makes those built around them, and
 * BuildLayout nests them all in one card. The labels, bar and slots are kept in fields, so their
 * content can change later without a new layout. The banner and the three ribbons start inactive,
 * and must be switched on by whatever fills the card.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

public sealed partial class OfferIapUI
{
    private const float BannerHeight = 150;

    private readonly Label titleText = new(Theme.Title) { Align = Align.Centre, SmallestScale = 0.7f };
    private readonly Label descriptionText = new(Theme.Small) { Align = Align.Centre, Wrap = true };
    private readonly Label priceText = Buttons.Caption();
    private readonly AnimatedButton buyButton;
    private readonly Image banner = new() { Height = BannerHeight, Active = false };
    private readonly IapRewardSlot mainSlot = IapRewardSlot.Create();
    /// <summary>
    /// Grows by 2 against the 1 of the main slot's column, so the secondary rewards together get
    /// twice the main one's share of the spare width: of 300, 200 against 100.
    /// </summary>
    private readonly Row secondarySlotsContainer = new(Theme.Gap) { Grow = 2 };
    private readonly Label valueText = new(Theme.Small) { Align = Align.Centre, Color = Color.White };
    private readonly Label discountText = new(Theme.Small) { Align = Align.Centre, Color = Color.White };
    private readonly Label timerText = new(Theme.Figure) { SmallestScale = 0.7f };
    private readonly Bar timerBar = new(Theme.Running) { Grow = 1 };
    private readonly Widget popularBadge;
    private readonly Widget valueBadge;
    private readonly Widget discountBadge;
    private readonly Row timerRow;

    /// <summary>
    /// These are made here because a field initialiser cannot refer to another instance field, and
    /// each of them wraps a label, bar or row declared above.
    /// </summary>
    private OfferIapUI()
    {
        // The button's caption is priceText itself, so setting that label's text changes what the
        // button says.
        buyButton = Buttons.Wide(ButtonColor.Green, priceText, Theme.ButtonMedium);
        secondarySlots = new RowPool<IapRewardSlot>(secondarySlotsContainer, IapRewardSlot.Create);
        popularBadge = Ribbon(new Label(Theme.Small, new Term("Shop_Popular")) { Align = Align.Centre, Color = Color.White }, Theme.Running);
        valueBadge = Ribbon(valueText, Theme.Gain);
        discountBadge = Ribbon(discountText, Theme.Lacking);
        timerRow = new Row(Theme.GapSmall)
        {
            Children = [new Image(Theme.IconSmall, SpritesDB.Instance.ClockIcon), timerText, timerBar],
        };
    }

    /// <summary>
    /// Gives the three badges one shape, with only label and colour differing. The box starts
    /// inactive, so a badge shows only after it has been switched on.
    /// </summary>
    private static Box Ribbon(Label text, Color color) => new Box(Theme.Panels.Chip(color))
    {
        Height = Theme.PillHeight * 0.7f,
        Padding = Insets.Symmetric(Theme.Gap, 0),
        Active = false,
        Children = [text.Outlined()],
    };

    /// <summary>
    /// Places the widgets held in the fields and does not copy them, so it is meant to run once for
    /// each instance, after the constructor has made the button, badges and timer row.
    /// </summary>
    private Card BuildLayout() => new(new Column(Theme.Gap)
    {
        Children =
        [
            banner,
            titleText,
            descriptionText,
            new Row(Theme.GapSmall) { Justify = Align.Centre, Children = [popularBadge, valueBadge, discountBadge] },
            new Row(Theme.Gap) { Children = [(Widget)mainSlot.Node, secondarySlotsContainer] },
            timerRow,
            new Widget { Children = [buyButton.Button], Height = Theme.ButtonMedium },
        ],
    });
}
