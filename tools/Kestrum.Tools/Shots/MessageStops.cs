/*
 * Brings up the game's messages one by one, first directly and then by causing what they warn of,
 * and yields a name at each. Every message is dismissed before the next, so that no stop shows the
 * one before it.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class MessageStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        TutorialMessageUI.Instance!.ShowMessageEngineer(LocalizedTerms.Tutorial_Cooler_UpgradeHint);
        game.Play(1);
        yield return "message-engineer";

        TutorialMessageUI.Instance.ShowMessageMirel(new Term("Tutorial_Hello").Text);
        game.Play(1);
        yield return "message-mirel";

        // The bank fills up: the engineer names what makes it larger.
        game.Player.PressBack();
        var cash = CityManagerSO.Instance.CashCurrency;
        // One short of the cap, so that the sale's income fills the bank.
        cash.Amount = cash.Cap - 1;
        CityManagerSO.Instance.Sell(90);
        game.Play(1);
        yield return "message-bank-full";

        // And the university fills the archive.
        game.Player.PressBack();
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        points.Amount = points.Cap - 1;
        // Called directly, so the archive fills now and not when the next round is due.
        UniversityManagerSO.Instance.PerformUniversityTick();
        game.Play(1);
        yield return "message-archive-full";

        // A heat sink too small for the generator beside it says so while the waste heat still climbs.
        game.Player.PressBack();
        // The three types are researched before they are built.
        foreach (string research in new[] { "HeatSink1", "SolarPanel", "Generator1" })
            Stage.Research(research, 0);
        Stage.Build("Generator1", 0, 0);
        Stage.Build("SolarPanel", -1, 0);
        Stage.Build("HeatSink1", 1, 0);
        game.LookAt(new Vector2(0, 0.2f), size: 3.4f);
        // Stops at the tick that shows the hint, and after 6 at the latest, so the picture comes
        // while the heat still climbs.
        for (int tick = 0; tick < 6 && !PlayerStatsSO.Instance.FirstCoolerUpgradeHintShown; tick++)
            Stage.Tick();
        game.Play(0.5);
        yield return "message-heat-sink-full";
        // This bubble is hidden by its own call before another text is shown in it.
        TutorialMessageWorld.Instance!.Hide();

        game.Player.PressBack();
        TutorialMessageWorld.Instance!.ShowMessage(new Term("Tutorial_ProducingEnergy").Text, new Vector2(0, 0.3f));
        game.Play(0.5);
        yield return "message-bubble";
    }
}
