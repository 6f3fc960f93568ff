namespace Kestrum.Engine.Interface;

/// <summary>What one finger does to the widgets it went down on: a press of a button, which a drag takes over.</summary>
internal sealed class WidgetTouch(Finger finger, Widget hit)
{
    private readonly IDraggable? dragged = hit.FindAbove<IDraggable>();
    private Button? pressed = hit.FindAbove<Button>();

    /// <summary>The button that took this finger's click, once it is lifted.</summary>
    public Button? Clicked { get; private set; }

    public void Press()
    {
        if (dragged?.Grab(finger) ?? false)
            pressed = null;
        pressed?.Press();
    }

    public void Drag(Vector2 from)
    {
        if (dragged is not Widget { AcceptsInput: true })
            return;

        ReleaseButton(isClick: false);
        dragged.Drag(finger, from);
    }

    public void Release(bool isCancelled)
    {
        dragged?.LetGo(finger);

        // A finger that has not moved is still on the button, even if the button has sunk away from under it.
        ReleaseButton(!isCancelled && (!finger.IsDragging || Hits.At(finger.Position)?.FindAbove<Button>() == pressed));
    }

    private void ReleaseButton(bool isClick)
    {
        var button = pressed;
        pressed = null;
        button?.Release();
        if (isClick && button != null && button.Click())
            Clicked = button;
    }
}
