namespace Kestrum.Desktop.Launching;

/// <param name="Size">Null fits the window to the display.</param>
/// <param name="WithoutTutorial">A new game counts its opening as done, so that checks find the island as it is.</param>
internal sealed record LaunchOptions(string DataPath, PixelSize? Size, bool IsDevelopment, bool WithoutTutorial = false);
