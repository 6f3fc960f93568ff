namespace Brenvik;

/// <summary>Makes a panel as tall as the content of its scroll view, up to a limit beyond which that scrolls.</summary>
public sealed class HeightBasedOnViewportContent(Widget view) : Component
{
    public float MaxViewHeight { get; set; } = Theme.WindowHeight;

    /// <summary>The layout follows the content by itself from here on.</summary>
    public void RefreshHeight() => (view.Height, view.MaxHeight) = (null, MaxViewHeight);

    protected override void OnCreate() => RefreshHeight();
}
