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

        TutorialMessageUI.Instance.ShowMessageMirel(
            $"Hello there! I am Mirel. Keep the {SpriteFont.Energy}energy flowing, bring me a snack now and then, "
            + "and I will see what I can find for you on the sea bed.");
        game.Play(1);
        yield return "message-mirel";

        game.Player.PressBack();
        TutorialMessageWorld.Instance!.ShowMessage($"Build a {SpriteFont.Heat}heat source next to it!", new Vector2(0, 0.3f));
        game.Play(0.5);
        yield return "message-bubble";
    }
}
