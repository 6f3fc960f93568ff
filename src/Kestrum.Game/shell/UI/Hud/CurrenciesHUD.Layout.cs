namespace Brenvik;

public sealed partial class CurrenciesHUD
{
    /// <summary>
    /// Cash and research points fill bars up to their caps; coins have none. The gear to the settings ends the row, as far
    /// from the coins as the shop's button on them reaches out.
    /// </summary>
    [Template]
    public static Row Create()
    {
        var (city, university) = (CityManagerSO.Instance, UniversityManagerSO.Instance);
        var cash = CurrencyUI.Create(city.CashCurrency, Theme.CashFill, city.CashCapResearch);
        var researchPoints = CurrencyUI.Create(university.ResearchPointsCurrency, Theme.ResearchFill, university.CapResearch);
        var coins = CurrencyUI.Create(ShopManagerSO.Instance.CoinCurrency);
        coins.Add(ShopButton());

        // The coins share their counter with the shop's button, so they get a little more of the row.
        (coins.Padding, coins.Grow) = (coins.Padding with { Right = ShopButtonInside + (Theme.GapSmall / 2) }, 1.15f);
        var settings = SettingsHudButtonUI.Create(Anchor.Centre, default);
        var row = new Row(Theme.Gap) { Anchor = Anchor.TopEdge, Children = [cash, researchPoints, coins, settings] };
        row.Attach(new CurrenciesHUD(cash, researchPoints, coins));
        return row;
    }

    /// <summary>How much of the shop's button lies inside the coin counter, which keeps the amount clear of it.</summary>
    private const float ShopButtonInside = Theme.ButtonSmall * 0.75f;

    /// <summary>On the coin counter's right end: the way to the shop's coins.</summary>
    private static Widget ShopButton()
    {
        var plus = Buttons.Icon(AnimatedButtonSettings.ButtonColor.Green, Sprite.Named("icons/plus"), Theme.ButtonSmall, Theme.IconSmall * 0.7f);
        plus.Button.Name = "Get coins";
        plus.OnClick += UIManager.ShowShopCoinPacks;
        return new Widget
        {
            Floating = true,
            Anchor = Anchor.At(1, 0.5f) with { Pivot = new Vector2(ShopButtonInside / Theme.ButtonSmall, 0.5f) },
            Width = Theme.ButtonSmall,
            Height = Theme.ButtonSmall,
            Children = [plus.Button],
        };
    }
}
