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
        var coins = CurrencyUI.Create(Asset.Require<CurrencySO>("Coins"));
        var row = new Row(Theme.Gap) { Anchor = Anchor.TopEdge, Children = [cash, researchPoints, coins] };
        row.Attach(new CurrenciesHUD(cash, researchPoints, coins));
        return row;
    }
}
