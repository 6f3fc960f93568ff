namespace Brenvik;

public sealed partial class CurrencyUI
{
    /// <summary>A plate with the currency's icon and amount.</summary>
    public static Pill Create(CurrencySO currency) => Plate(currency, out _, goTo: null);

    /// <summary>
    /// A plate with the currency's icon and amount over a bar of how full it is. A tap on it leads to where more of the
    /// currency is earned.
    /// </summary>
    /// <param name="capResearch">The research whose levels raise the cap.</param>
    public static Widget Create(CurrencySO currency, Color barColor, ResearchSO capResearch)
    {
        var goTo = new AnimatedButton(new Button { Name = currency.AssetName + "Counter", Grow = 1 })
        {
            DropPixels = Theme.GapSmall / 2,
        };
        var plate = Plate(currency, out var figures, goTo);
        var bar = figures.Add(new Bar(barColor));
        plate.Attach(new CurrencyCapSliderUI(bar, currency, capResearch));
        goTo.Button.Add(plate);
        return goTo.Button;
    }

    private static Pill Plate(CurrencySO currency, out Column figures, AnimatedButton? goTo)
    {
        var amount = new Label(Theme.Heading) { SmallestScale = 0.6f }.Outlined();
        figures = new Column { Grow = 1, Justify = Align.Centre, Children = [amount] };
        var plate = new Pill(new Row(Theme.GapSmall) { Children = [new Image(Theme.IconMedium, currency.Icon), figures] })
        {
            Name = currency.AssetName,
            Grow = 1,
            Padding = new Insets(Left: Theme.GapSmall, Right: Theme.Margin),
        };
        var counter = plate.Attach(new CurrencyUI(currency, amount, goTo)
        {
            IsCappedCurrency = currency.CapProvider != null,
            CappedColor = Theme.Lacking,
        });
        if (goTo != null)
            counter.OnCurrencyGetGoToAction += currency.GetGoToAction;
        return plate;
    }
}
