namespace Kestrum.Desktop.Launching;

/// <param name="Size">Null fits the window to the display.</param>
internal sealed record LaunchOptions(string DataPath, PixelSize? Size, bool IsDevelopment);
