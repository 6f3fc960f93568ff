using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>The developers' console, on its cheats, on two long lists of authoring actions, and on what a count found.</summary>
internal static class ConsoleStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        game.Player.PressKey(Key.Console);
        game.Play(0.5);
        yield return "console-cash";

        game.Player.Click("Mascot");
        game.Play(0.5);
        yield return "console-mascot";

        game.Player.Click("Speedups");
        game.Play(0.5);
        yield return "console-speedups";

        game.Player.Click("Jobs").TurnWheel(Display.Size / 2, -20).Click("Run Count deposits");
        game.Play(0.5);
        yield return "console-jobs";
    }
}
