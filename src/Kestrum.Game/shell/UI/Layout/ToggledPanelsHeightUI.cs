namespace Brenvik;

/// <summary>Keeps a container as tall as the tallest of its panels that is switched on, and some more.</summary>
public sealed class ToggledPanelsHeightUI(Widget container, params Widget[] panels) : Component
{
    public float BottomPadding { get; init; } = 200;

    protected override void OnUpdate()
    {
        float tallest = 0;
        foreach (var panel in panels)
            tallest = Math.Max(tallest, panel.Active ? panel.Size.Y : 0);
        container.Height = tallest + BottomPadding;
    }
}
