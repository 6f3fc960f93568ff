namespace Kestrum.Engine.Interface;

/// <summary>A sprite in the interface. One with a border stretches in nine slices; any other keeps its proportions.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    /// <summary>A square image.</summary>
    public Image(float size, Sprite? sprite = null)
        : this(sprite) => Width = Height = size;

    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>The share of it that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Above 1, the border of a sliced sprite is drawn that much thinner.</summary>
    public float PixelsPerUnitMultiplier { get; init; } = 1;

    private bool IsSliced => Sprite != null && Sprite.Border != default;

    /// <summary>The sprite to draw at this moment.</summary>
    private protected virtual Sprite? ShownSprite => Sprite;

    internal override bool Paints => ShownSprite != null && Fill > 0 && Color.A > 0;

    internal override void Draw(Painter painter)
    {
        if (ShownSprite is not { } shown || Fill <= 0)
            return;

        var area = Rect;
        if (Fill < 1)
            painter.PushClip(area with { Max = area.At(new Vector2(Fill, 1)) });

        if (IsSliced)
        {
            painter.DrawSliced(shown, area, 1 / PixelsPerUnitMultiplier, Color);
        }
        else
        {
            var fit = area.Size / shown.Size;
            painter.DrawSprite(shown, shown.Onto(Rect.Around(area.Centre, shown.Size * Math.Min(fit.X, fit.Y))), Color);
        }

        if (Fill < 1)
            painter.PopClip();
    }

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite == null || IsSliced)
            return base.MeasureContent(maxWidth);

        return Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? Math.Min(1, maxWidth / Sprite.Size.X));
    }
}
