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
        cash.Amount = cash.Cap - 1;
        CityManagerSO.Instance.Sell(90);
        game.Play(1);
        yield return "message-bank-full";

        game.Player.PressBack();
        TutorialMessageWorld.Instance!.ShowMessage(new Term("Tutorial_ProducingEnergy").Text, new Vector2(0, 0.3f));
        game.Play(0.5);
        yield return "message-bubble";
    }
}
