namespace Brenvik;

/// <summary>Carries the screenshot tool's settings on an object of a scene.</summary>
public sealed class ScreenshotMaker(ScreenshotSettings screenshotSettings) : Component
{
    public ScreenshotSettings ScreenshotSettings => screenshotSettings;
}
