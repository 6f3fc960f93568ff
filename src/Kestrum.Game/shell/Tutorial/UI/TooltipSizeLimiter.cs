namespace Brenvik;

/// <summary>Lets a tooltip's text grow with its words up to a width, and wrap from there on.</summary>
public sealed class TooltipSizeLimiter(Label text, float maxWidth = 300) : Component
{
    protected override void OnLateUpdate() => Limit();

    /// <summary>The text's width, or none while it fits.</summary>
    public void Limit() => text.Width = text.PreferredWidth > maxWidth ? maxWidth : null;
}
