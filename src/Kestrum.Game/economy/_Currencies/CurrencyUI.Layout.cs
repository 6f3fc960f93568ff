namespace Brenvik;

public sealed partial class CurrencyUI
{
    /// <summary>A plate with the currency's icon and amount.</summary>
    public static Pill Create(CurrencySO currency) => Plate(currency, out _);

    /// <summary>A plate with the currency's icon and amount over a bar of how full it is.</summary>
    /// <param name="capResearch">The research whose levels raise the cap.</param>
    public static Pill Create(CurrencySO currency, Color barColor, ResearchSO capResearch)
    {
        var plate = Plate(currency, out var figures);
        var bar = figures.Add(new Bar(barColor));
        plate.Attach(new CurrencyCapSliderUI(bar, currency, capResearch));
        return plate;
    }

    private static Pill Plate(CurrencySO currency, out Column figures)
    {
        var amount = new Label(Theme.Heading) { SmallestScale = 0.6f }.Outlined();
        figures = new Column { Grow = 1, Justify = Align.Centre, Children = [amount] };
        var plate = new Pill(new Row(Theme.GapSmall) { Children = [new Image(Theme.IconMedium, currency.Icon), figures] })
        {
            Name = currency.AssetName,
            Grow = 1,
            Padding = new Insets(Left: Theme.GapSmall, Right: Theme.Margin),
        };
        plate.Attach(new CurrencyUI(currency, amount)
        {
            IsCappedCurrency = currency.CapProvider != null,
            CappedColor = Theme.Lacking,
        });
        return plate;
    }
}
