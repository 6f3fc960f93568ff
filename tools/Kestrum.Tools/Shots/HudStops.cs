/*
 * Leads a headless game to moments on the HUD and yields a name at each. Both methods are lazy
 * iterators: the steps between two yields run only when the next name is asked for, so the caller
 * has to take what it wants of the screen before it moves on. Each stop builds on the state that
 * the steps before it left.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class HudStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        var (city, university) = (CityManagerSO.Instance, UniversityManagerSO.Instance);
        // Cash starts at 0.25 of its cap and earns 0.4 more below, about 0.65 in all; the points
        // get 10 with room for 5.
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

    /// <summary>
    /// The island earning under a running research, with texts popping up beside the counters, Mirel's plate and the
    /// bottom row as well as in the open, and then under the placement panel.
    /// </summary>
    public static IEnumerable<string> PlayFloats(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints().Play(1);
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        points.Grant(500, ignoreCap: true);
        ResearchManagerSO.Instance.StartResearch(Asset.Require<ResearchSO>("CashCapResearch"));
        foreach (var (type, x, y) in new[] { ("WindTurbine", -1, 0), ("SolarPanel", 0, -1), ("SolarPanel", 1, -1), ("WindTurbine", -1, -1) })
            Stage.Build(type, x, y);
        game.Play(1);

        var camera = Camera.Main!;
        // Shares of the display, placed through the camera as it stands: on 1000 by 2000 pixels,
        // (0.5, 0.04) is (500, 80).
        foreach (var share in new[] { new Vector2(0.5f, 0.97f), new Vector2(0.8f, 0.85f), new Vector2(0.25f, 0.75f), new Vector2(0.5f, 0.04f) })
            PoolDB.Instance.EarnFXPool.Next()!.Show("+<sprite=12>2.00", camera.ScreenToWorld(Display.Size * share));
        Stage.Tick(2);
        game.Play(0.5);
        yield return "floats";

        ActiveBuildingSO.Data = Stage.Type("SolarPanel");
        BuildSystemV2SO.Instance.SetBuildMode();
        game.Play(1);
        // Ticks again, for fresh texts while the placement panel is up.
        Stage.Tick(2);
        game.Play(0.5);
        yield return "floats-placing";
    }
}
