/*
 * Builds the city market's sheet: the level with an explanation, a card with the dial, the
 * production and the progress to the next sale, and a well with a row for each way of selling.
 * Widgets that change are fields, which the other half of the class writes to; the rest are made
 * in place. The earnTexts field needs the dial that BuildLayout makes, so BuildLayout has to run
 * before the panel is enabled.
 */
namespace Brenvik;

public sealed partial class CityPanelUI
{
    /// <summary>How far a sale's text rises out of the bowl of the dial.</summary>
    private const float Rise = 60;
    private const float RiseFrom = -30;

    private readonly Label cityName = new(Theme.Title, new Term("CityUI_Title"));
    private readonly Label cityLevel = new(Theme.Figure) { Align = Align.Centre };
    private readonly Label currentEnergyDemand = Figure();
    private readonly Label energyDemandPrice = Figure(Theme.Output);
    private readonly Label currentEnergyProduction = new(Theme.Banner) { Align = Align.Centre, Color = Theme.Output };
    private readonly Label currentEnergyDump = Figure();
    private readonly Label energyDumpPrice = Figure(Theme.Output);
    private readonly MarketGauge gauge = new() { Anchor = Anchor.Centre };
    private readonly Bar tickProgressSlider = new Bar(Theme.Running).Striped();
    private readonly FlowBar energyDemandImageUVScroller = new(Theme.Gain);
    private readonly FlowBar energyDumpImageUVScroller = new(Theme.Output);
    /// <summary>
    /// Null until BuildLayout has run. Create calls that before it attaches the panel, so the
    /// handlers find it set.
    /// </summary>
    private TickEarnTexts earnTexts = null!;

    private View BuildLayout()
    {
        var close = Buttons.Close();
        // Closing goes through UIManager, which shows the HUD, and does not hide this view
        // directly.
        close.OnClick += UIManager.ShowHudUI;
        // The wrapper takes its height from the gauge and gives the sale texts a host that holds
        // the gauge.
        var dial = new Widget { Height = gauge.Height, Children = [gauge] };
        earnTexts = new TickEarnTexts(dial, Theme.Heading, Rise) { StartOffset = new Vector2(0, RiseFrom) };
        var body = new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                new Row(Theme.Gap)
                {
                    Children =
                    [
                        new Box(Theme.Panels.Chip(Theme.ResearchFill))
                        {
                            // A fixed width keeps the explanation beside it from shifting when the
                            // level gains a digit.
                            Width = Theme.ButtonWidth,
                            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
                            Children = [cityLevel.Shadowed()],
                        },
                        new Label(Theme.Small, new Term("CityUI_Explain")) { Grow = 1, Wrap = true },
                    ],
                },
                new Card(new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        Caption("CityUI_Production", Align.Centre),
                        dial,
                        currentEnergyProduction,
                        new Row(Theme.Gap) { Children = [Caption("CityUI_NextSale", Align.Start), tickProgressSlider] },
                    ],
                }),
                new Well(new Column(Theme.Gap)
                {
                    Children =
                    [
                        Sale("CityUI_Demand", currentEnergyDemand, energyDemandPrice, energyDemandImageUVScroller),
                        Sale("CityUI_Surplus", currentEnergyDump, energyDumpPrice, energyDumpImageUVScroller),
                    ],
                }),
            ],
        };
        // Gives the bar the spare width of its row beside the caption.
        tickProgressSlider.Grow = 1;
        return Views.Sliding(new Dimmer(), new Sheet(Sprite.Named("icons/city"), cityName, close, body));
    }

    /// <summary>
    /// Null stands for white, because the default of a parameter must be a constant and Color.White
    /// is not one.
    /// </summary>
    private static Label Figure(Color? color = null) => new(Theme.Figure) { Align = Align.End, Color = color ?? Color.White };

    /// <summary>
    /// The term is the key of a text, not the text to be shown.
    /// </summary>
    private static Label Caption(string term, Align align) => new(Theme.Small, new Term(term)) { Align = align };

    /// <summary>One way in which the city buys: how much, at what price, and how it flows.</summary>
    private static InnerRow Sale(string term, Label amount, Label price, FlowBar flow) => new(new Column(Theme.GapSmall)
    {
        Grow = 1,
        Children =
        [
            new Row(Theme.Gap)
            {
                // The caption grows and so pushes the amount and the price to the far end. These
                // two and the flow are passed in because the panel keeps them to update later.
                Children = [new Label(Theme.Caption, new Term(term)) { Grow = 1 }, amount, price],
            },
            flow,
        ],
    });
}
