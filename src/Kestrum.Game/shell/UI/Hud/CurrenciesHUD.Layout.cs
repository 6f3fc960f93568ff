namespace Brenvik;

public sealed partial class CurrenciesHUD
{
    /// <summary>
    /// Cash and research points fill bars up to their caps; coins have none. The shop's button stands close beside the
    /// coins, and the gear to the settings ends the row. Every part has its own room in the row, so that none lies over
    /// another at any width.
    /// </summary>
    [Template]
    public static Row Create()
    {
        var (city, university) = (CityManagerSO.Instance, UniversityManagerSO.Instance);
        var cash = CurrencyUI.Create(city.CashCurrency, Theme.CashFill, city.CashCapResearch);
        var researchPoints = CurrencyUI.Create(university.ResearchPointsCurrency, Theme.ResearchFill, university.CapResearch);
        var coins = CurrencyUI.Create(ShopManagerSO.Instance.CoinCurrency);
        var settings = SettingsHudButtonUI.Create(Anchor.Centre, default);
        var row = new Row(Theme.Gap) { Anchor = Anchor.TopEdge, Children = [cash, researchPoints, coins, ShopButton(), settings] };
        row.Attach(new CurrenciesHUD(cash, researchPoints, coins));
        return row;
    }

    /// <summary>Beside the coins, nearer to them than the row's gap: the way to the shop's coins.</summary>
    private static Button ShopButton()
    {
        var plus = Buttons.Icon(AnimatedButtonSettings.ButtonColor.Green, Sprite.Named("icons/plus"), Theme.ButtonSmall, Theme.IconSmall * 0.7f);
        (plus.Button.Name, plus.Button.Anchor) = ("Get coins", Anchor.Centre);
        plus.Button.Margin = new Insets(Left: Theme.GapSmall - Theme.Gap);
        plus.OnClick += UIManager.ShowShopCoinPacks;
        return plus.Button;
    }
}
