/*
 * Show switches the node on and fills it before it raises OnShow, so listeners find the new value
 * in place.
 */
namespace Brenvik;

/// <summary>A value on a small plate.</summary>
public sealed partial class PanelWithValueUI(Label valueText, Widget background) : Component
{
    public event Action? OnShow;

    public void Show(string value, float backgroundAlpha = 1)
    {
        Node.Active = true;
        (valueText.Text, background.Alpha) = (value, backgroundAlpha);
        OnShow?.Invoke();
    }

    public void Hide() => Node.Active = false;
}
