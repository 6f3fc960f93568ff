using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>The game's buttons, ready to be put in a layout through their <see cref="AnimatedButton.Button"/>.</summary>
public static class Buttons
{
    private const float CloseIconSize = 52;
    private const float DiscSize = 68;
    private const float DiscPadding = 7;
    private const float SubPanelHeight = 56;

    /// <summary>A caption for a button: centred, and willing to shrink.</summary>
    public static Label Caption(Term term) => Styled(new Label(Theme.Caption, term));

    public static Label Caption(string text = "") => Styled(new Label(Theme.Caption, text));

    public static Label SubCaption(string text = "") => Styled(new Label(Theme.Small, text));

    public static AnimatedButton Text(ButtonColor color, Label caption, float height = Theme.ButtonMedium) =>
        Create(color, caption, Theme.ButtonWidth, height);

    public static AnimatedButton TwoLine(ButtonColor color, Label caption, Label subCaption) => Create(
        color,
        new Column(-Theme.GapSmall / 2) { Justify = Align.Centre, Children = [caption, subCaption] },
        Theme.ButtonWidth,
        Theme.ButtonLarge);

    /// <summary>A window's main action, with a line under it that says what it needs or does.</summary>
    public static AnimatedButton WideTwoLine(ButtonColor color, Label caption, Label subCaption, float width = Theme.ButtonWide) => Create(
        color,
        new Column(-Theme.GapSmall / 2) { Justify = Align.Centre, Children = [caption, subCaption] },
        width,
        Theme.ButtonNavigation);

    /// <summary>A caption over a second line, such as a price, that has a panel of its own.</summary>
    public static AnimatedButton SubPanel(ButtonColor color, Label caption, Label subCaption)
    {
        var panel = new Image(Sprite.Named("interface/panel")) { Height = SubPanelHeight, Children = [subCaption] };
        var face = new Column { Justify = Align.Centre, Children = [caption, panel] };
        return Create(color, face, Theme.ButtonWide, Theme.ButtonNavigation, panel);
    }

    /// <summary>A button as wide as a window's main action.</summary>
    public static AnimatedButton Wide(ButtonColor color, Label caption, float height = Theme.ButtonLarge) =>
        Create(color, caption, Theme.ButtonWide, height);

    /// <summary>An amount beside its currency's icon on a disc.</summary>
    public static AnimatedButton Price(ButtonColor color, Image icon, Label amount)
    {
        var disc = new Image(DiscSize, Sprite.Named("interface/disc")) { Padding = DiscPadding, Children = [icon] };
        amount.Grow = 1;
        return Create(color, new Row { Children = [disc, amount] }, Theme.ButtonWidth, Theme.ButtonLarge, disc);
    }

    public static AnimatedButton Icon(
        ButtonColor color, Sprite icon, float size = Theme.ButtonMedium, float iconSize = Theme.IconSmall) =>
        Icon(color, new Image(iconSize, icon), size);

    /// <summary>A square button around a picture that may change.</summary>
    public static AnimatedButton Icon(ButtonColor color, Image icon, float size = Theme.ButtonMedium) =>
        Create(color, icon, size, size);

    /// <summary>A large button of the HUD's bottom edge: a picture over its name.</summary>
    public static AnimatedButton Hud(ButtonColor color, Sprite icon, Term name) => Create(
        color,
        new Column { Justify = Align.Centre, Children = [new Image(Theme.IconMedium, icon), Caption(name)] },
        Theme.HudButtonWidth,
        Theme.ButtonNavigation);

    /// <summary>The back button clicks it too, while it is the frontmost.</summary>
    public static AnimatedButton Close()
    {
        var close = Icon(ButtonColor.Red, Sprite.Named("icons/close"), Theme.ButtonClose, CloseIconSize);
        (close.Button.Name, close.Button.AnswersBack, close.Button.LeadsBack) = ("Close", true, true);
        return close;
    }

    /// <summary>A dimmer that can be clicked, to close the window in front of it.</summary>
    public static AnimatedButton Backdrop() => new(new Button { Name = "Backdrop", LeadsBack = true, Children = [new Dimmer()] })
    {
        TextDrop = false,
        OverrideDefaultInactivedAlpha = true,
        InactiveAlphaOverride = 1,
    };

    private static Label Styled(Label caption)
    {
        caption.Align = Align.Centre;
        return caption.Shadowed();
    }

    private static AnimatedButton Create(ButtonColor color, Widget face, float width, float height, Image? panel = null)
    {
        var padding = new Insets(Left: Theme.CardPadding, Right: Theme.CardPadding, Bottom: Theme.ButtonLip);
        var button = new AnimatedButton(new Button { Width = width, Height = height, Padding = padding, Children = [face] })
        {
            ButtonSettings = Asset.Require<AnimatedButtonSettings>(nameof(AnimatedButtonSettings)),
            PanelUderTextImage = panel,
        };
        button.SetButtonColor(color);
        return button;
    }
}
