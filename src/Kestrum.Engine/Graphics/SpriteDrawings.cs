using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// The sprites that hold their drawings, which it lets go of once nothing has used them for some seconds. A drawing
/// takes about twice its file's size once read, in records, paths and gradients, and the game reads every file
/// while it loads, though an island draws few of them and the atlas keeps those it draws rasterised.
/// </summary>
internal sealed class SpriteDrawings
{
    /// <summary>Some five seconds on the screen, as for the atlas's idle pages.</summary>
    public const int IdleFrames = SpriteAtlas.IdleFrames;

    /// <summary>Frames between looks at what is idle, since most frames would find nothing.</summary>
    private const int FramesBetweenSweeps = 60;

    private readonly Lock gate = new();
    private readonly List<Sprite> held = [];
    private int frame;

    /// <summary>The frames drawn so far, by every run that plays the content.</summary>
    public int Frame => Volatile.Read(ref frame);

    /// <summary>Call before each frame is drawn.</summary>
    public void CountFrame()
    {
        if (Interlocked.Increment(ref frame) % FramesBetweenSweeps == 0)
            LetGoOfIdle(IdleFrames);
    }

    /// <summary>
    /// Lets go of the drawings that nothing has used for more than that many frames. They are disposed of away from the
    /// frame, since some hundreds go at once after the island settles.
    /// </summary>
    public void LetGoOfIdle(int idleFrames)
    {
        int now = Frame;
        List<SKPicture>? lettingGo = null;
        lock (gate)
        {
            // From the end, so that what is taken out leaves the rest where they were; without a delegate to allocate.
            for (int i = held.Count - 1; i >= 0; i--)
            {
                if (held[i].LetGoIfIdle(now, idleFrames, ref lettingGo))
                    held.RemoveAt(i);
            }
        }

        if (lettingGo != null)
            ThreadPool.QueueUserWorkItem(DisposeOf, lettingGo, preferLocal: false);
    }

    public void Hold(Sprite sprite)
    {
        lock (gate)
            held.Add(sprite);
    }

    private static void DisposeOf(List<SKPicture> drawings) => drawings.ForEach(static drawing => drawing.Dispose());
}
