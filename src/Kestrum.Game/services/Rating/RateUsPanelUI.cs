/*
 * Builds the modal window that asks for a rating, with one button to rate and three ways to close.
 * Create hands out only the view, with this component attached to it; RateUsManager reaches the
 * panel through Instance and calls Show. A click to rate is passed on to SettingsPanelUI, while
 * closing merely hides the view, so the same panel can be shown again.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>Asks the player, at a good moment, to rate the game on its store page.</summary>
public sealed class RateUsPanelUI : LatestComponent<RateUsPanelUI>
{
    private const float MascotSize = 300;

    private readonly AnimatedButton rateButton = Buttons.Wide(ButtonColor.Green, Buttons.Caption(new Term("Settings_RateUs")));
    /// <summary>
    /// The constructor picks these by index, so their order matters: 0 goes to the window itself, 1
    /// lies behind it as the backdrop, and 2 ends the column as the "later" button.
    /// </summary>
    private readonly List<AnimatedButton> closeButtons =
    [
        Buttons.Close(),
        Buttons.Backdrop(),
        Buttons.Text(ButtonColor.Navy, Buttons.Caption(new Term("RateUs_Later"))),
    ];

    private readonly View view;

    private RateUsPanelUI()
    {
        closeButtons.ForEach(button => button.Button.LeadsBack = true);
        var message = new Label(Theme.Body, new Term("RateUs_Message")) { Wrap = true, Align = Align.Centre };
        view = Views.Modal(
            closeButtons[1].Button,
            new Window(new Label(Theme.Title, new Term("RateUs_Title")), closeButtons[0], new Column(Theme.Gap)
            {
                Padding = Theme.WindowPadding,
                Children =
                [
                    new Image(MascotSize, MascotManagerSO.Instance.Icon),
                    message,
                    rateButton.Button,
                    closeButtons[2].Button,
                ],
            }));
        view.Attach(this);
    }

    public static View Create() => new RateUsPanelUI().view;

    public bool IsShown => view.IsShown;

    public void Show() => view.Show();

    protected override void OnCreate()
    {
        base.OnCreate();
        rateButton.OnClick += Rate;
        closeButtons.ForEach(button => button.OnClick += Close);
    }

    protected override void OnDestroy()
    {
        rateButton.OnClick -= Rate;
        closeButtons.ForEach(button => button.OnClick -= Close);
    }

    /// <summary>The prompt stays open, so the player sees that something happened and closes it.</summary>
    private static void Rate() => SettingsPanelUI.Instance?.RateUsButtonClick();

    /// <summary>
    /// Nothing is stored here: TryShowRatePanel has already recorded the prompt when it opened, so
    /// closing it without rating still counts towards the cooldown and the day's limit.
    /// </summary>
    private void Close() => view.Hide();
}
