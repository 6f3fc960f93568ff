/*
 * Fills a sheet with sample controls and adds it to the scene. Build stacks three cards from
 * Offer, a grid of buttons, a row with a badged button, an inactive one and the column from
 * Progress, and a well with the rich text of EveryTag, all inside a scroll view. Names, amounts
 * and times are fixed samples, and no click handlers are attached here. The colours, sprites and
 * icons come from the game's assets, so these have to be available before Build is called.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;

namespace Kestrum.Headless;

/// <summary>Every base control on one sheet, to judge the theme by and to give benchmarks a full screen.</summary>
public static class ControlSampler
{
    /// <summary>
    /// The canvas is already in the scene when this returns; the caller gets it as a handle to the
    /// whole sheet.
    /// </summary>
    public static ScreenCanvas Build()
    {
        var colors = ColorsDB.Instance;
        var inactive = Buttons.Text(ButtonColor.Green, Buttons.Caption("Inactive"));
        var badged = Buttons.TwoLine(ButtonColor.Yellow, Buttons.Caption("Feed"), Buttons.SubCaption("3 left"));
        badged.Button.Add(new Badge { Count = 3 });
        var list = new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                Offer("biomass-furnace", colors.HeatProducerColor, "Furnace",
                    $"{SpriteFont.Heat}+{NumbersTools.FormatShort(8, true)}", 950),
                Offer("generator-1", colors.GeneratorColor, "Generator",
                    $"{SpriteFont.Energy}+12.0  {SpriteFont.WasteHeat}+3.00", 4200),
                Offer("heat-sink-1", colors.CoolerColor, "Heat Sink", $"{SpriteFont.Cooling}{SpriteFont.ColorBlue}6.00", 32e6),
                new Grid(4, new Vector2(236, Theme.ButtonMedium), new Vector2(Theme.Gap))
                {
                    Children =
                    [
                        .. Enum.GetValues<ButtonColor>().Select(color => Buttons.Text(color, Buttons.Caption($"{color}")).Button),
                    ],
                },
                new Row(Theme.Gap) { Children = [badged.Button, inactive.Button, Progress()] },
                new Well(new Label(Theme.Body, EveryTag()) { Wrap = true }),
            ],
        };
        // The grid in the list takes its buttons from the ButtonColor enum, so a new colour gets a
        // sample, captioned with its name, without a change here.
        var sheet = new Sheet(
            Sprite.Named("icons/build"), new Label(Theme.Title, "Controls"), Buttons.Close(), new ScrollView(list));

        // One step above Sorting.Hud puts the sheet in front of the HUD, with the dimmer listed
        // before it as its backdrop.
        var canvas = Scene.Add(SafeAreaHelper.Canvas(Sorting.Hud + 1, new Dimmer(), sheet));
        // The button was made like the others and is already in its row; this call alone makes it
        // the inactive sample.
        inactive.Setup(false);
        return canvas;
    }

    /// <summary>
    /// The building is the folder name of an icon, not a display name: "generator-1" loads
    /// "buildings/generator-1/icon". The output may carry rich text tags, while the price is a raw
    /// number that is shortened for the button's caption.
    /// </summary>
    private static Card Offer(string building, Color color, string name, string output, double price) => new(new Row(Theme.Gap)
    {
        Children =
        [
            new IconTile(new Image(Sprite.Named($"buildings/{building}/icon")), color, showsBuilding: true),
            new Column
            {
                Grow = 1,
                Children =
                [
                    new Label(Theme.Heading, name),
                    new Label(Theme.Small, "A line that says what it does"),
                    new Label(Theme.Figure, output) { Color = Theme.Output },
                ],
            },
            Buttons.Price(
                ButtonColor.Green,
                new Image(SpritesDB.Instance.CashIcon),
                Buttons.Caption(NumbersTools.FormatShort(price))).Button,
        ],
    });

    /// <summary>
    /// The time and the bar are set apart from each other: 165.5 minutes is 2 hours, 45 minutes and
    /// 30 seconds, and the bar stands at 0.65 whatever the label says.
    /// </summary>
    private static Column Progress() => new(Theme.GapSmall)
    {
        Grow = 1,
        Children =
        [
            new Label(Theme.Figure, TimeTools.FormatLong(TimeSpan.FromMinutes(165.5)))
            {
                Color = Theme.Running,
                Align = Align.Centre,
            },
            new Bar(Theme.Running) { Value = 0.65f }.Striped(),
        ],
    };

    /// <summary>
    /// The icons come from the keys of the InlineSprites asset, so a sprite added there appears
    /// here too. ColorGreen has to open a colour tag, since the text closes one by hand.
    /// </summary>
    private static string EveryTag() =>
        $"Rich text wraps, takes {SpriteFont.ColorGreen}colours</color> and <size=130%>sizes</size>, and shows icons: "
        + string.Join(' ', Asset.Require<InlineSprites>(nameof(InlineSprites)).Sprites.Keys.Select(key => $"<sprite={key}>"));
}
