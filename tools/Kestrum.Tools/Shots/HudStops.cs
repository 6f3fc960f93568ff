using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class HudStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var (city, university) = (CityManagerSO.Instance, UniversityManagerSO.Instance);
        city.CashCurrency.SetAmount(city.CashCurrency.Cap * 0.25);
        university.ResearchPointsCurrency.SetAmount(university.ResearchPointsCurrency.Cap - 5);
        foreach (string building in (string[])["WindTurbine", "SolarPanel", "Generator1"])
            BuildHudButtonUI.Instance!.OnBuildingUnlocked(Asset.Require<BuildingSO>(building));

        city.CashCurrency.Earn(city.CashCurrency.Cap * 0.4);
        university.ResearchPointsCurrency.Earn(10);
        Asset.Require<CurrencySO>("Coins").Spend(5);
        game.Play(0.4);
        yield return "hud";
    }
}
