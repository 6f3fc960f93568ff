/*
 * Builds the view tree of the modal window, once for each instance, around the controls that the
 * instance's fields already hold.
 */
namespace Brenvik;

public sealed partial class ModalWindowUI
{
    private const float IconSize = 220;
    private const float GlowSize = 440;

    private static Image Glow()
    {
        var glow = new Image(GlowSize, Sprite.Named("interface/glow")) { Floating = true, Color = Theme.Sea };
        glow.Attach(new GlowPulse(glow));
        return glow;
    }

    /// <summary>
    /// Both action buttons get a place in the column, and Show then leaves just one of them active.
    /// </summary>
    private View BuildLayout() => Views.Modal(
        backdropButton.Button,
        new Window(title, closeButton, new Column(Theme.WindowPadding)
        {
            Padding = Theme.WindowPadding,
            Children =
            [
                new Widget { Padding = new Insets(Top: Theme.GapSmall), Children = [Glow(), icon] },
                message,
                simepleButton.Button,
                subPanelButton.Button,
            ],
        }));
}
