/*
 * A game started without the development flag must neither create the debug console nor show it
 * when its key is pressed.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Shell;

public sealed class DebugConsoleAbsenceTests
{
    [Fact]
    public void A_game_not_started_for_developers_has_no_console_and_ignores_the_backquote()
    {
        using var plain = HeadlessGame.Start().Play(1);
        plain.Player.PressKey(Key.Console);

        Assert.Null(DebugConsoleUI.Instance);
        Assert.False(plain.Player.Sees(DebugConsoleUI.Title));
    }
}
