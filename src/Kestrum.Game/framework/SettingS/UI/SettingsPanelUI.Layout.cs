/*
 * Arranges the settings window from controls that the other half of the class creates and wires.
 * The constructor calls BuildLayout once, after both toggles have been set up, and keeps the
 * returned view to show and hide. Rows are gathered in a list first because one of them is
 * optional, and their order in the list is their order in the scrolling column.
 */
namespace Brenvik;

public sealed partial class SettingsPanelUI
{
    private const float HandleSize = 60;
    private const float LabelWidth = 300;

    /// <summary>Three of them fill the window's width, so that "Community" has room.</summary>
    private const float LinkButtonWidth = 276;

    /// <summary>
    /// Static because the slider fields call it from their initializers, where no instance member
    /// can be used. Each call makes its own handle, so the two sliders share none.
    /// </summary>
    private static Slider VolumeSlider(Color color)
    {
        var handle = new Box(Theme.Panels.Track with { Fill = Color.White }) { Width = HandleSize, Height = HandleSize };
        return new Slider(Theme.Panels.Track, Theme.Panels.BarFill(color), handle) { Height = Theme.BarHeightLarge, Grow = 1 };
    }

    private static InnerRow SettingRow(string icon, string term, Widget control) => new(
        new Image(Theme.IconSmall, Sprite.Named(icon)),
        new Label(Theme.Caption, new Term(term)) { Width = LabelWidth },
        control);

    private View BuildLayout(Widget languages)
    {
        List<Node> rows =
        [
            SettingRow("icons/sound", "Settings_Sound", audioSlider),
            SettingRow("icons/music", "Settings_Music", musicSlider),
            SettingRow("icons/vibration", "Settings_Vibration", vibartionsButton.Button.Button),
        ];
        // The constructor leaves this toggle null when the notifications setting has no asset, and
        // the row is then left out.
        if (notificationsButton != null)
            rows.Add(SettingRow("icons/notifications", "Settings_Notifications", notificationsButton.Button.Button));
        rows.Add(new Row(Theme.Gap)
        {
            Children = [new Label(Theme.Heading, new Term("Settings_Language")) { Grow = 1 }, languageNameText],
        });
        rows.Add(languages);
        // One width for all three, whatever the length of their translated captions.
        supportButton.Button.Width = rateUsButton.Button.Width = discordButton.Button.Width = LinkButtonWidth;
        rows.Add(new Row(Theme.GapSmall)
        {
            Justify = Align.Centre,
            Children = [supportButton.Button, rateUsButton.Button, discordButton.Button],
        });
        rows.Add(createdwithLoveText);

        return Views.Modal(
            backdropButton.Button,
            new Window(
                new Label(Theme.Title, new Term("Settings_Title")),
                closeButton,
                new ScrollView(new Column(Theme.Gap) { Padding = Theme.WindowPadding, Children = rows }),
                Sprite.Named("icons/settings")));
    }
}
