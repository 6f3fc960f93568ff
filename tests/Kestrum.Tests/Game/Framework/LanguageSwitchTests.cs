/*
 * Switches a running game to a small scratch language while the settings panel is open, then
 * restarts it to see that the choice was stored. The scratch language translates only a few terms,
 * and the test looks for those.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Framework;

public sealed class LanguageSwitchTests
{
    [Fact]
    public void Choosing_a_language_changes_every_open_text_at_once_and_is_kept()
    {
        using var content = new ScratchContent().Write(
            "locales/xx.json",
            """{ "name": "Test", "terms": { "Language_Name": "Testish", "Settings_Title": "Knobs", "Settings_Sound": "Noise", "Hud_Build": "Make", "Settings_CreatedWithLove": "Made by testers" } }""");
        using var test = new HeadlessGame(content: content.Open()).FinishLoading();
        test.Player.Click(SettingsHudButtonUI.Name);
        Assert.True(test.Player.Sees("Testish"));

        test.Player.Click("xx");

        Assert.True(test.Player.Sees("Knobs") && test.Player.Sees("Noise") && test.Player.Sees("Make"));
        // The pattern covers both words, so no label on display may still read either.
        Assert.DoesNotContain(
            Scene.Root.FindAll<Label>(), label => label.IsActiveInScene && label.PlainText is "Settings" or "Build");
        Assert.True(SettingsPanelTests.Shows("| Made by testers"));
        // The row of English keeps its own name whatever language is chosen.
        Assert.True(test.Player.Sees("English"));

        test.Restart().FinishLoading();
        Assert.Equal("xx", Localizer.Current.Code);
    }
}
