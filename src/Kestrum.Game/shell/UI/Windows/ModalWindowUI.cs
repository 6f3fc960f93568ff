/*
 * Shows a window whose picture, texts and action are replaced at each call. The constructor builds
 * the controls, lays them out and wires the clicks once. The two public show methods fill the
 * captions of their own button and hand it to the private Show, which stores the action and
 * activates that button alone. Both action buttons run the stored action and then hide the view,
 * while the close button and the backdrop only hide it.
 */
using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>A notice or a question with one action, over whatever screen is open.</summary>
public sealed partial class ModalWindowUI : LatestComponent<ModalWindowUI>
{
    private readonly Image icon = new(IconSize);
    private readonly Label title = new(Theme.Title);
    private readonly Label message = new(Theme.Body) { Wrap = true, Align = Align.Centre };
    private readonly Label simepleButtonText = Buttons.Caption();
    private readonly Label subPanelButtonText = Buttons.Caption();
    private readonly Label subPanelButtonSubPanelText = Buttons.Caption();
    private readonly AnimatedButton simepleButton;
    private readonly AnimatedButton subPanelButton;
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly View view;
    private Action? onButtonClick;

    private ModalWindowUI()
    {
        simepleButton = Buttons.Wide(ButtonColor.Blue, simepleButtonText);
        subPanelButton = Buttons.SubPanel(ButtonColor.Blue, subPanelButtonText, subPanelButtonSubPanelText);
        // The layout reads both action buttons, so they must be assigned before this call.
        view = BuildLayout();
        view.Attach(this);
        simepleButton.OnClick += OnButtonClick;
        subPanelButton.OnClick += OnButtonClick;
        closeButton.OnClick += OnCloseButtonClick;
        backdropButton.OnClick += OnCloseButtonClick;
    }

    public static View Create() => new ModalWindowUI().view;

    public void ShowWithSimpleButton(
        Sprite? icon, string title, string message, string buttonText, Action? onButtonClick, ButtonColor buttonColor)
    {
        simepleButtonText.Text = buttonText;
        Show(icon, title, message, simepleButton, onButtonClick, buttonColor);
    }

    /// <summary>
    /// The parameter subPanelButtonText hides the field of that name, so the field is reached
    /// through this and receives buttonText, while the parameter goes to
    /// subPanelButtonSubPanelText.
    /// </summary>
    public void ShowWithSubPanelButton(
        Sprite? icon,
        string title,
        string message,
        string buttonText,
        string subPanelButtonText,
        Action? onButtonClick,
        ButtonColor buttonColor)
    {
        (this.subPanelButtonText.Text, subPanelButtonSubPanelText.Text) = (buttonText, subPanelButtonText);
        Show(icon, title, message, subPanelButton, onButtonClick, buttonColor);
    }

    public void OnButtonClick()
    {
        // The action runs while the window is still up; with a null action the button merely
        // closes it.
        onButtonClick?.Invoke();
        view.Hide();
    }

    /// <summary>
    /// Closing does not run the action, which stays stored until the next Show replaces it.
    /// </summary>
    public void OnCloseButtonClick() => view.Hide();

    /// <summary>
    /// The button must be one of the two action buttons: the comparisons by reference below
    /// activate it and deactivate the other.
    /// </summary>
    private void Show(Sprite? picture, string heading, string text, AnimatedButton button, Action? action, ButtonColor color)
    {
        (icon.Sprite, title.Text, message.Text, onButtonClick) = (picture, heading, text, action);
        simepleButton.Button.Active = button == simepleButton;
        subPanelButton.Button.Active = button == subPanelButton;
        button.SetButtonColor(color);
        view.Show();
    }
}
