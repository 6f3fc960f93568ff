/*
 * Drives a loaded game through the settings window, its support page and the rate-us panel,
 * yielding a name when each is ready to be pictured.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

internal static class SettingsStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        game.Player.Click(SettingsHudButtonUI.Name);
        yield return "settings";

        game.Player.Click(new Term("Settings_Support"));
        yield return "settings-support";

        // The refusal stays on from here, so the rate-us click below meets it as well as the
        // support one.
        game.Host.Links.Refuses = true;
        game.Player.PressBack().Click(new Term("Settings_Support"));
        yield return "settings-support-no-mail";

        game.Player.PressBack().PressBack();
        RateUsPanelUI.Instance!.Show();
        game.Play(0.5);
        yield return "rate-us";

        game.Player.Click(new Term("Settings_RateUs"));
        game.Play(0.5);
        yield return "rate-us-no-browser";
    }
}
