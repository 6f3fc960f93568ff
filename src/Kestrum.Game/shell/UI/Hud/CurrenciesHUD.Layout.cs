namespace Brenvik;

public sealed partial class CurrenciesHUD
{
    /// <summary>Cash and research points fill bars up to their caps; coins have none.</summary>
    [Template]
    public static Row Create()
    {
        var (city, university) = (CityManagerSO.Instance, UniversityManagerSO.Instance);
        var cash = CurrencyUI.Create(city.CashCurrency, Theme.CashFill, city.CashCapResearch);
        var researchPoints = CurrencyUI.Create(university.ResearchPointsCurrency, Theme.ResearchFill, university.CapResearch);
        var coins = CurrencyUI.Create(ShopManagerSO.Instance.CoinCurrency);
        coins.Add(ShopButton());
        var row = new Row(Theme.Gap) { Anchor = Anchor.TopEdge, Children = [cash, researchPoints, coins] };
        row.Attach(new CurrenciesHUD(cash, researchPoints, coins));
        return row;
    }

    /// <summary>On the coin counter's right end: the way to the shop's coins.</summary>
    private static Widget ShopButton()
    {
        var plus = Buttons.Icon(AnimatedButtonSettings.ButtonColor.Green, Sprite.Named("icons/plus"), Theme.ButtonSmall, Theme.IconSmall * 0.7f);
        plus.Button.Name = "Get coins";
        plus.OnClick += UIManager.ShowShopCoinPacks;
        return new Widget
        {
            Floating = true,
            Anchor = Anchor.At(1, 0.5f) with { Pivot = new Vector2(0.7f, 0.5f) },
            Width = Theme.ButtonSmall,
            Height = Theme.ButtonSmall,
            Children = [plus.Button],
        };
    }
}
