namespace Brenvik;

/// <summary>Darkens all that lies behind a window, from edge to edge of the display.</summary>
public sealed class Dimmer() : Backdrop(Theme.Dimmed);
