using Brenvik;

namespace Kestrum.Headless;

/// <summary>How a player gets from wherever a flow left them back to the map.</summary>
public static class Leaving
{
    /// <summary>Taps through the reward screens that are up, each after it has had time to show.</summary>
    public static HeadlessGame ContinueThroughRewards(this HeadlessGame game)
    {
        game.Play(1.5);
        while (game.Player.Sees("Continue"))
        {
            game.Player.Click("Continue");
            game.Play(1);
        }

        return game;
    }

    /// <summary>Presses back until no screen is open, or a few times at most.</summary>
    /// <returns>Whether the map is all that shows.</returns>
    public static bool BackToMap(this HeadlessGame game)
    {
        for (int i = 0; i < 4 && !GraphControllerHelper.Instance!.UIClosed; i++)
            game.Player.PressBack();
        game.Play(0.5);
        return GraphControllerHelper.Instance!.UIClosed;
    }
}
