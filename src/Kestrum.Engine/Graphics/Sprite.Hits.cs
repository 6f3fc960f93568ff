using SkiaSharp;

namespace Kestrum.Engine.Graphics;

public sealed partial class Sprite
{
    /// <summary>The side of the coarse mask that tells where a sprite is drawn, in cells; enough for a fingertip.</summary>
    private const int MaskSide = 48;

    /// <summary>Below this, a pixel is shadow or glow, which a finger passes through.</summary>
    private const byte MaskOpaque = 128;

    private bool[]? mask;

    /// <summary>Whether the picture is drawn, more than half opaque, at a point in world units around its pivot.</summary>
    public bool IsOpaqueAt(Vector2 local)
    {
        var pixel = Vector2.Transform(local, Inverse(ToWorldUnits)) / Size;
        if (pixel.X is < 0 or >= 1 || pixel.Y is < 0 or >= 1)
            return false;

        mask ??= MakeMask();
        return mask[((int)(pixel.Y * MaskSide) * MaskSide) + (int)(pixel.X * MaskSide)];
    }

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : matrix;

    private bool[] MakeMask()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(MaskSide, MaskSide, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(MaskSide / Size.X, MaskSide / Size.Y);
            using var drawing = Borrow();
            canvas.DrawPicture(drawing.Picture);
        }

        var alpha = bitmap.GetPixelSpan();
        var opaque = new bool[MaskSide * MaskSide];
        for (int i = 0; i < opaque.Length; i++)
            opaque[i] = alpha[(i / MaskSide * bitmap.RowBytes) + (i % MaskSide)] >= MaskOpaque;
        return opaque;
    }
}
