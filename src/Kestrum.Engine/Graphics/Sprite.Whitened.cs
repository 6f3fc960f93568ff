using System.Collections.Concurrent;
using SkiaSharp;

namespace Kestrum.Engine.Graphics;

public sealed partial class Sprite
{
    private ConcurrentDictionary<float, Sprite>? whitened;

    private Sprite(Sprite original, float whiteness)
    {
        (Name, Size, Pivot, Border, drawings) = (original.Name, original.Size, original.Pivot, original.Border, original.drawings);
        make = () =>
        {
            using var drawing = original.Borrow();
            return Whiten(drawing.Picture, whiteness);
        };
    }

    /// <summary>
    /// The same picture in pale greys, to be tinted for ghosts and glows. What is less than half opaque, such as its
    /// shadow, is left out.
    /// </summary>
    /// <param name="whiteness">0 keeps all of the shading, and 1 leaves a white silhouette.</param>
    public Sprite Whitened(float whiteness) => LazyInitializer.EnsureInitialized(ref whitened)
        .GetOrAdd(whiteness, static (amount, original) => new Sprite(original, amount), this);

    private static SKPicture Whiten(SKPicture drawing, float whiteness)
    {
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (1 - whiteness);
        float[] channel = [grey.X, grey.Y, grey.Z, 0, whiteness];
        using var filter = SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 2, -1]);
        using var paint = new SKPaint { ColorFilter = filter };
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing, paint);
        return recorder.EndRecording();
    }
}
