/*
 * Works the settings panel by clicks and checks what is stored and what goes out through the host.
 * The headless host records opened links and written documents, and its Refuses switch makes
 * opening a link fail. The tests set that switch to compare both outcomes: a link handed over, or
 * its address shown in a message that "Got it" closes.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Framework;

public sealed class SettingsPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().FinishLoading();

    private static SettingsPanelUI Panel => SettingsPanelUI.Instance!;

    private static ServiceLinksSO ServiceLinks => Asset.Require<ServiceLinksSO>("ServiceLinks");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Finds the part anywhere within a label on display, with case counting. LanguageSwitchTests
    /// uses it too.
    /// </summary>
    internal static bool Shows(string part) =>
        Scene.Root.FindAll<Label>().Exists(label => label.IsActiveInScene && label.Text.Contains(part, StringComparison.Ordinal));

    [Fact]
    public void Toggles_and_volumes_set_by_the_player_are_there_after_a_restart()
    {
        // Vibration is clicked three times and ends up switched off; notifications are clicked
        // twice and end up on as before.
        game.Player.Click(SettingsHudButtonUI.Name).Click("settings.vibration").Click("settings.notifications")
            .Click("settings.notifications").Click("settings.vibration").Click("settings.vibration");
        Panel.OnAudioSliderValueChanged(0.3f);
        // Beyond the range on purpose: 1.4 is stored as 1.
        Panel.OnMusicSliderValueChanged(1.4f);

        game.Restart().FinishLoading();

        Assert.False(Asset.Require<SettingSO>("VibrationSetting").Value);
        Assert.True(Asset.Require<SettingSO>("NotificationsSetting").Value);
        // The fallback is 1, so a value that was never written would fail here.
        Assert.Equal(0, game.Host.Preferences.GetInt("settings.vibration", 1));
        Assert.Equal(0.3f, Asset.Require<RangeSettingSO>("SoundVolumeSetting").Value, 5);
        Assert.Equal(1f, Asset.Require<RangeSettingSO>("MusicVolumeSetting").Value);
    }

    [Fact]
    public void Rating_counts_only_once_the_store_page_was_handed_over_and_otherwise_gives_its_address()
    {
        game.Host.Links.Refuses = true;
        game.Player.Click(SettingsHudButtonUI.Name).Click("Rate us");
        // A refused link must not count as a rating; the address is shown for the player to use
        // instead.
        Assert.False(RateUsManager.IsAppRated());
        Assert.True(Shows(ServiceLinks.StorePage));

        game.Host.Links.Refuses = false;
        game.Player.Click("Got it").Click("Rate us");
        // Exactly one entry, since the refused attempt was not recorded as opened.
        Assert.Equal([new Uri(ServiceLinks.StorePage)], game.Host.Links.Opened);
        Assert.True(RateUsManager.IsAppRated());
        game.Play(0.5);
        Assert.False(Shows(ServiceLinks.StorePage));

        game.Player.Click("Community");
        Assert.Equal(new Uri(ServiceLinks.CommunityPage), game.Host.Links.Opened[^1]);
        game.Host.Links.Refuses = true;
        game.Player.Click("Community");
        Assert.True(Shows(ServiceLinks.CommunityPage));
    }

    [Fact]
    public void The_rating_prompt_stays_open_under_the_address_when_no_browser_opens()
    {
        game.Host.Links.Refuses = true;
        RateUsPanelUI.Instance!.Show();
        game.Play(0.5).Player.Click("Rate us");
        game.Play(0.5);

        Assert.True(Shows(ServiceLinks.StorePage));
        // Closes only the message with the address. The prompt beneath stays, so the player can
        // try again.
        game.Player.Click("Got it");
        game.Play(0.5);
        Assert.True(RateUsPanelUI.Instance.IsShown);
        Assert.False(RateUsManager.IsAppRated());
    }

    [Fact]
    public void A_support_request_keeps_the_save_and_starts_a_mail_that_quotes_its_number()
    {
        game.Player.Click(SettingsHudButtonUI.Name).Click("Support");

        // The request is stored under its id with the current save, and the mail carries that id
        // in its text, which ties the two together.
        var (id, request) = Assert.Single(game.Host.Documents.Collections[SettingsPanelUI.SupportCollection]);
        Assert.Equal(BvkSaveManager.Instance!.SaveString, request["saveString"]);
        var mail = Assert.Single(game.Host.Links.Opened);
        Assert.Equal("mailto", mail.Scheme);
        Assert.StartsWith($"mailto:{ServiceLinks.SupportAddress}?subject=Kestrum%202%20-%20Support%20Request&body=", mail.AbsoluteUri);
        // The body is escaped within the address, so it is cut off after its parameter name and
        // unescaped before it is compared.
        string body = Uri.UnescapeDataString(mail.AbsoluteUri.Split("&body=")[1]);
        Assert.StartsWith($"Request ID: {id}\nApplication version: ", body);
        Assert.EndsWith("\nGame language: English\n\n\nHello Brenvik!\n\n", body);
        // Looks for the first part of the id only, up to the hyphen.
        Assert.True(Shows(id.Split('-')[0]));

        game.Host.Links.Refuses = true;
        // With links refused, a further request shows the support address in place of the mail.
        game.Player.Click("Got it").Click("Support");
        Assert.True(Shows(ServiceLinks.SupportAddress));
    }
}
