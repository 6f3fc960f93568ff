namespace Brenvik;

/// <summary>Where a screenshot tool saves its pictures, and which view sizes it shoots. The game itself reads none of it.</summary>
public sealed class ScreenshotSettings : Asset
{
    public string SavePath { get; init; } = "";

    public IReadOnlyList<GameViewSize> GameViewSizes { get; init; } = [];

    public sealed record GameViewSize(string Size, bool Active);
}
