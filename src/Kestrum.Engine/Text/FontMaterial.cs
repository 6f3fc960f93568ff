namespace Kestrum.Engine.Text;

/// <summary>A variant of a font's look. Its lengths are in ems: shares of the text size.</summary>
public sealed class FontMaterial : Asset
{
    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far the shadow lies below the text.</summary>
    public float ShadowDrop { get; init; }
}
