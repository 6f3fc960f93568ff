using SkiaSharp;

namespace Kestrum.Engine.Graphics;

public sealed partial class Sprite
{
    private readonly Func<SKPicture> make;
    private readonly SpriteDrawings drawings;
    private readonly Lock gate = new();
    private SKPicture? drawing;
    private int borrowers;

    /// <summary>The count of <see cref="SpriteDrawings.Frame"/> when something last drew it or from it.</summary>
    private int lastUsed;

    /// <summary>Whether it holds its drawing now, rather than reading it again when it is next needed.</summary>
    internal bool HoldsDrawing
    {
        get
        {
            lock (gate)
                return drawing != null;
        }
    }

    /// <summary>Its drawing, read or made if it was let go of, and held until the lease is disposed.</summary>
    /// <remarks>
    /// It reads outside its lock: a whitened sprite borrows its original's drawing to make its own, which then joins
    /// the drawings held, and the sweep that lets them go takes the two locks the other way round. Two threads that
    /// meet it let go of may so both read it; one keeps what it read, the other throws its copy away.
    /// </remarks>
    /// <exception cref="ContentException">Its file is missing or broken now.</exception>
    internal DrawingLease Borrow()
    {
        lock (gate)
        {
            if (drawing != null)
                return Lend(drawing);
        }

        var made = make();
        bool isFresh;
        DrawingLease lease;
        lock (gate)
        {
            isFresh = drawing == null;
            if (isFresh)
                drawing = made;
            else
                made.Dispose();
            lease = Lend(drawing!);
        }

        if (isFresh)
            drawings.Hold(this);
        return lease;
    }

    /// <summary>Reads its drawing now, so that it is ready when first drawn, and says what is wrong with its file.</summary>
    internal void Prepare()
    {
        using (Borrow())
        {
        }
    }

    /// <summary>Drawing it from the atlas counts as a use, so that what is on the screen is ready at a new zoom.</summary>
    internal void MarkUsed() => lastUsed = drawings.Frame;

    /// <param name="lettingGo">Where it puts its drawing when it lets go of it, to be disposed of; made if need be.</param>
    /// <returns>
    /// Whether it holds no drawing now: it let go of it, since no lease holds it and nothing has used it for more than
    /// that many frames.
    /// </returns>
    internal bool LetGoIfIdle(int frame, int idleFrames, ref List<SKPicture>? lettingGo)
    {
        lock (gate)
        {
            if (drawing == null)
                return true;
            if (borrowers > 0 || frame - lastUsed <= idleFrames)
                return false;

            (lettingGo ??= []).Add(drawing);
            drawing = null;
            return true;
        }
    }

    /// <summary>Call under its lock.</summary>
    private DrawingLease Lend(SKPicture picture)
    {
        borrowers++;
        lastUsed = drawings.Frame;
        return new DrawingLease(this, picture);
    }

    private void GiveBack()
    {
        lock (gate)
            borrowers--;
    }

    /// <summary>A sprite's drawing, which it keeps for as long as this is not disposed.</summary>
    internal readonly ref struct DrawingLease
    {
        private readonly Sprite sprite;

        public DrawingLease(Sprite sprite, SKPicture picture) => (this.sprite, Picture) = (sprite, picture);

        public SKPicture Picture { get; }

        public void Dispose() => sprite.GiveBack();
    }
}
