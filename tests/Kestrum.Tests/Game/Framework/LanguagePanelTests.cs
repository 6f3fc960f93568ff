/*
 * Adds a second language to scratch content, picks it in the settings panel, and checks that the
 * mark and the heading follow.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Framework;

public sealed class LanguagePanelTests
{
    /// <summary>
    /// Finds the row by its node name, the language code. Single throws if the row is missing or
    /// doubled, so false means a row on display without a mark.
    /// </summary>
    private static bool Checked(string language) => Scene.Root.FindAll<Button>()
        .Single(row => row.Name == language && row.IsActiveInScene)
        .FindAll<Image>().Exists(image => image.IsActiveInScene && image.Sprite?.Name == "icons/check");

    [Fact]
    public void The_chosen_language_is_named_over_the_list_and_alone_checked_in_it()
    {
        using var content = new ScratchContent().Write(
            "locales/xx.json", """{ "name": "Test", "terms": { "Language_Name": "Testish" } }""");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();
        game.Player.Click(SettingsHudButtonUI.Name);
        Assert.Equal((true, false), (Checked("en"), Checked("xx")));

        game.Player.Click("xx");

        Assert.Equal((false, true), (Checked("en"), Checked("xx")));
        // Once over the list and once in the row itself; both show the Language_Name term, not the
        // file's "name".
        Assert.Equal(2, Scene.Root.FindAll<Label>().Count(label => label.IsActiveInScene && label.Text == "Testish"));
    }
}
