using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>What nodes draw with. Coordinates are those of the node last passed to <see cref="Enter"/>, y upwards.</summary>
internal sealed partial class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const float UnseenShear = 1e-12f;

    private readonly SpriteAtlas atlas = new();
    private readonly SpriteBatch batch = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Stack<Rect> outerClips = new();
    private readonly SKNoDrawCanvas nowhere = new(1, 1);
    private GRRecordingContext? card;

    /// <summary>How many graphics cards, or contexts on one, the pictures have been drawn on: what lies on one is of no
    /// use on the next.</summary>
    private int cards;
    private SKCanvas target = null!;
    private SKCanvas canvas = null!;
    private int targetSaves;
    private bool holdsBackNewSprites;
    private Matrix3x2 worldToPixels;
    private Matrix3x2 localToPixels;
    private Rect clip;
    private float alpha;

    /// <summary>The sprites of the picture so far, since <see cref="Begin"/>.</summary>
    public FrameCost Drawn { get; private set; }

    /// <summary>The screen pixels that one local unit covers.</summary>
    public float PixelsPerUnit => LargerScale(localToPixels);

    /// <summary>Where local units land on the screen.</summary>
    public Matrix3x2 LocalToPixels => localToPixels;

    /// <summary>The part of the local space that can be seen.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(localToPixels, out var inverse) ? clip.Transformed(inverse) : default;

    /// <summary>Call between frames: it may let the atlas go.</summary>
    public void TrimAtlas() => atlas.Trim();

    /// <param name="holdBackNewSprites">
    /// Whether a sprite that the atlas does not hold yet stops the drawing: the rest of the pass only fills the atlas,
    /// and <see cref="End"/> says that the picture is unfinished.
    /// </param>
    public void Begin(SKCanvas picture, Color background, bool holdBackNewSprites)
    {
        canvas = target = picture;
        if (picture.Context?.Handle != card?.Handle)
            MoveTo(picture.Context);
        targetSaves = picture.SaveCount;
        holdsBackNewSprites = holdBackNewSprites;
        Drawn = default;
        nowhere.RestoreToCount(1);
        clip = new Rect(Vector2.Zero, Display.Size);
        canvas.Clear(ToSkia(background));
    }

    /// <summary>Starts the atlas and the kept pictures over on another graphics card, or on none.</summary>
    private void MoveTo(GRRecordingContext? next)
    {
        card = next;
        cards++;
        atlas.Card = next;
        foreach (var picture in pictures)
            picture.LetGo();
        keptFor = default;
    }

    /// <returns>Whether the picture was drawn in full.</returns>
    public bool End()
    {
        Use(Matrix3x2.Identity);
        return canvas == target;
    }

    /// <summary>Says how the world positions of the nodes that follow become screen points.</summary>
    public void LookThrough(in Matrix3x2 worldToScreen) =>
        worldToPixels = worldToScreen * new Matrix3x2(1, 0, 0, -1, 0, Display.Size.Y);

    public void Enter(Node node)
    {
        localToPixels = node.WorldMatrix * worldToPixels;
        alpha = node.WorldAlpha;
    }

    public bool CanSee(Rect area) => area.Transformed(localToPixels).Overlaps(clip);

    public void PushClip(Rect area)
    {
        Note(Call.Clip, area);
        outerClips.Push(clip);
        clip = clip.Intersection(area.Transformed(localToPixels));
        Use(localToPixels);
        foreach (var each in Canvases())
        {
            Place(each, localToPixels);
            each.Save();
            each.ClipRect(ToSkia(area));
        }
    }

    public void PopClip()
    {
        StartCall(Call.Unclip);
        Flush();
        foreach (var each in Canvases())
            each.Restore();
        clip = outerClips.Pop();
    }

    public void Dispose()
    {
        atlas.Dispose();
        nowhere.Dispose();
        paint.Dispose();
        foreach (var gradient in gradients.Values)
            gradient.Dispose();
    }

    internal static float LargerScale(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKColor ToSkia(Color color)
    {
        return new SKColor(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

        static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
    }

    /// <summary>
    /// Whether the calls reach pixels. Those sent nowhere, to be noted or because a kept picture shows them, go no
    /// further: Skia would still build each one for a canvas that has none.
    /// </summary>
    private bool DrawsSomewhere => canvas != nowhere;

    /// <summary>Prepares the canvas for a direct call, after the sprites that came before it.</summary>
    private void Use(in Matrix3x2 matrix, bool sprites = false)
    {
        Flush();
        Place(canvas, matrix, sprites);
    }

    /// <summary>Says where the points of the next calls land on a canvas: on the screen, less the corner of the area
    /// that the canvas pictures.</summary>
    /// <param name="sprites">
    /// On a card, Skia draws sprites with one program where there is no matrix, one for a matrix that scales and moves
    /// them and one for any other, and software OpenGL keeps some 0.9 MB for each program, and more for each state it
    /// is drawn in. A shear too slight to move a point by a millionth of a pixel puts every matrix of sprites in the last
    /// kind, leaving them one program. In memory it would only slow them down.
    /// </param>
    private void Place(SKCanvas on, in Matrix3x2 matrix, bool sprites = false)
    {
        var m = ToSkia(matrix);
        var origin = OriginOf(on);
        (m.TransX, m.TransY) = (m.TransX - origin.X, m.TransY - origin.Y);
        if (sprites && card != null && m.SkewX == 0 && m.SkewY == 0)
            m.SkewX = UnseenShear;
        on.SetMatrix(m);
    }

    private void Flush()
    {
        if (batch.Page == null)
            return;

        if (!DrawsSomewhere)
        {
            batch.Clear();
            return;
        }

        Place(canvas, Matrix3x2.Identity, sprites: true);
        batch.Draw(canvas);
    }

    /// <param name="strokeWidth">0 fills.</param>
    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        paint.Color = ToSkia(color.Faded(alpha));
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }
}
