using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The top of the bank's and the university's tabs: what is held against its cap, when the cap is reached, and a way
/// to the research that raises it.
/// </summary>
public sealed class CapHeader
{
    public CapHeader(Sprite icon, Color fill, Term title)
    {
        MaxButton = Buttons.Text(ButtonColor.Blue, Buttons.Caption(new Term("StatsUI_RaiseCap")));
        MaxButton.Button.Name = "RaiseCap";
        MoreButton = Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term("Shop_More")));
        MoreButton.Button.Name = "More";
        CapSlider = new Bar(fill, Theme.BarHeightLarge);
        var figures = new Row(Theme.GapSmall)
        {
            Children =
            [
                AmountText,
                new Label(Theme.Heading, "/") { Color = Theme.Secondary },
                CapText,
            ],
        };
        Card = new Card(new Column(Theme.Gap)
        {
            Children =
            [
                new Row(Theme.Gap)
                {
                    Children =
                    [
                        new IconTile(new Image(icon), fill),
                        new Column(Theme.GapSmall)
                        {
                            Grow = 1,
                            Children = [new Label(Theme.Small, title), figures, MaxInText],
                        },
                        new Column(Theme.GapSmall) { Children = [MaxButton.Button, MoreButton.Button] },
                    ],
                },
                CapSlider,
            ],
        });
    }

    public Label AmountText { get; } = new(Theme.Title) { SmallestScale = 0.6f };

    public Label CapText { get; } = new(Theme.Heading) { Grow = 1, Color = Theme.Secondary, SmallestScale = 0.6f };

    public Bar CapSlider { get; }

    /// <summary>How long until the cap, or that it has been reached.</summary>
    public Label MaxInText { get; } = new(Theme.Body) { SmallestScale = 0.8f };

    /// <summary>Leads to the research that raises the cap.</summary>
    public AnimatedButton MaxButton { get; }

    /// <summary>Leads to the shop's packs of the currency.</summary>
    public AnimatedButton MoreButton { get; }

    public Card Card { get; }

    public void ShowFill(double amount, double cap) => CapSlider.Value = CapFill.Of(amount, cap);

    /// <param name="maxIn">A format, given the time until the cap.</param>
    public void ShowTimeToCap(CurrencySO currency, double secondsToCap, Term maxIn, Term maxReached)
    {
        MaxInText.Text = currency.IsAtCap ? maxReached.Text : maxIn.Format(TimeTools.FormatShort(secondsToCap));
        MaxInText.Color = currency.IsAtCap ? Theme.Lacking : Theme.Detail;
    }
}
