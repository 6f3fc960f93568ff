using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// The sprites that hold their drawings, which it lets go of once nothing has used them for some seconds. A drawing
/// takes about twice its file's size once read, in records, paths and gradients, and the game reads every file
/// while it loads, though an island draws few of them and the atlas keeps those it draws rasterised.
/// </summary>
internal static class SpriteDrawings
{
    /// <summary>Some five seconds on the screen, as for the atlas's idle pages.</summary>
    public const int IdleFrames = 300;

    /// <summary>Frames between looks at what is idle, since most frames would find nothing.</summary>
    private const int FramesBetweenSweeps = 60;

    private static readonly Lock Gate = new();
    private static readonly List<Sprite> Held = [];
    private static int frame;

    /// <summary>The frames that the atlases have drawn, together.</summary>
    public static int Frame => Volatile.Read(ref frame);

    /// <summary>Call between an atlas's frames.</summary>
    public static void CountFrame()
    {
        if (Interlocked.Increment(ref frame) % FramesBetweenSweeps == 0)
            LetGoOfIdle(IdleFrames);
    }

    /// <summary>
    /// Lets go of the drawings that nothing has used for more than that many frames. They are disposed of away from the
    /// frame, since some hundreds go at once after the island settles.
    /// </summary>
    public static void LetGoOfIdle(int idleFrames)
    {
        int now = Frame;
        var lettingGo = new List<SKPicture>();
        lock (Gate)
            Held.RemoveAll(sprite => sprite.LetGoIfIdle(now, idleFrames, lettingGo));
        if (lettingGo.Count > 0)
            ThreadPool.QueueUserWorkItem(DisposeOf, lettingGo, preferLocal: false);
    }

    public static void Hold(Sprite sprite)
    {
        lock (Gate)
            Held.Add(sprite);
    }

    private static void DisposeOf(List<SKPicture> drawings) => drawings.ForEach(static drawing => drawing.Dispose());
}
