/*
 * Lays out the popup's window and creates the two currency rows in it. Their cards go into the
 * window's column, while the components that drive them are returned with the view for the
 * constructor to keep. The time label and the collect button are fields of the popup, only placed
 * here; their text and state change as the popup runs.
 */
namespace Brenvik;

public sealed partial class OfflineIncomePopupUI
{
    private const float MascotSize = 260;
    private const float GlowSize = 460;

    /// <summary>
    /// Places `continueButton`, so the constructor has to assign that field before it calls this;
    /// otherwise reading its button would fail on null.
    /// </summary>
    private (View View, OfflineIncomeContainerUI Points, OfflineIncomeContainerUI Cash) BuildLayout()
    {
        var sprites = SpritesDB.Instance;
        var (pointsCard, points) = OfflineIncomeContainerUI.Create(
            "ResearchPointsEarned",
            sprites.ResearchPointIcon,
            new("OfflineIncome_ResearchPoints"),
            new("OfflineIncome_ResearchPoints_Note"),
            Theme.ResearchFill);
        var (cashCard, cash) = OfflineIncomeContainerUI.Create(
            "CashEarned", sprites.CashIcon, new("OfflineIncome_Cash"), new("OfflineIncome_Cash_Note"), Theme.CashFill);

        var title = new Label(Theme.Banner, new Term("OfflineIncome_Title")) { Align = Align.Centre }.Outlined();
        var awayFor = new Label(Theme.Body, new Term("OfflineIncome_AwayFor")) { Align = Align.Centre, Wrap = true };
        var window = new Box(Theme.Panels.Window)
        {
            Name = "OfflineIncomePopup",
            Anchor = Anchor.Centre,
            Width = Theme.WindowWidth,
            Padding = Theme.WindowPadding,
            Children =
            [
                new Column(Theme.Gap)
                {
                    // The button sits in a holder with a height of its own, which does not depend
                    // on whether the button is active yet.
                    Children =
                    [
                        new Widget { Height = MascotSize, Children = [Glow(), new Image(MascotSize, Sprite.Named("characters/mascot"))] },
                        title,
                        new Column(Theme.GapSmall) { Children = [awayFor, offlineTimeText] },
                        pointsCard,
                        cashCard,
                        new Widget { Height = Theme.ButtonLarge, Children = [continueButton.Button] },
                    ],
                },
            ],
        };

        var view = new View
        {
            Name = "OfflineIncome",
            IsModal = true,
            ShowMotion = Animations.WindowIn,
            HideMotion = Animations.WindowOut,
            OnBack = OnBack,
            Children = [new Dimmer(), window],
        };
        return (view, points, cash);
    }

    private static Image Glow()
    {
        // The pulse is given the very image it is attached to, so the image has to exist before
        // the pulse can be made.
        var glow = new Image(GlowSize, Sprite.Named("interface/glow")) { Floating = true, Color = Theme.Output };
        glow.Attach(new GlowPulse(glow));
        return glow;
    }
}
