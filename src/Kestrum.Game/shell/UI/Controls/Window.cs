namespace Brenvik;

/// <summary>A panel in the middle of the screen: a header with a title and a close button, over its body.</summary>
public sealed class Window : Box
{
    public Window(Label title, AnimatedButton close, Widget body, Sprite? icon = null)
        : base(Theme.Panels.Window)
    {
        (Anchor, Width, MaxHeight) = (Anchor.Centre, Theme.WindowWidth, Theme.WindowHeight);
        (Padding, body.Grow) = (Theme.Panels.WindowFrame, 1);
        Add(new Column { Children = [new Header(icon, title, close), body] });
    }
}
