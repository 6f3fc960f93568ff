using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Rasterises each sprite once for every size it is needed at, so that it is sharp at any zoom.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>Clear texels around each sprite, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 2;

    private const int PageSize = 1024;
    private const int LargestSide = 2048;
    private const long Budget = 48 << 20;

    /// <summary>Sizes come in steps, two to a doubling, so that zooming does not rasterise every frame.</summary>
    private const float StepsPerDoubling = 2;

    private const int SmallestStep = -10;

    /// <summary>
    /// Frames after which a sprite too large to share a page, and so on a page of its own, goes if none of them drew
    /// it: some five seconds on the screen. The loading screen's rays alone fill 4 MB, which the game never draws again.
    /// Pages that sprites share stay, since the ground's still passes may go unredrawn for longer and a page's worth
    /// of sprites rasterised anew would hold a frame back.
    /// </summary>
    internal const int IdleFrames = 300;

    private readonly Dictionary<(Sprite, int), AtlasEntry> entries = [];
    private readonly List<AtlasPage> pages = [];
    private GRRecordingContext? card;
    private long bytes;
    private long limit = Budget;
    private bool wasJustCleared;
    private int frame;

    /// <param name="scale">The screen pixels that one SVG pixel will cover.</param>
    /// <param name="isNew">Whether it was rasterised just now, which changed its page.</param>
    public AtlasEntry Get(Sprite sprite, float scale, out bool isNew)
    {
        scale = Math.Min(scale, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        int step = Math.Max(SmallestStep, (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.01f));
        isNew = !entries.TryGetValue((sprite, step), out var entry);
        if (isNew)
            entries[(sprite, step)] = entry = Rasterise(sprite, MathF.Pow(2, step / StepsPerDoubling));
        entry!.Page.LastDrawnFrame = frame;
        sprite.MarkUsed();
        return entry;
    }

    /// <summary>The graphics card that the pages lie on, if any; changing it starts the atlas over.</summary>
    public GRRecordingContext? Card
    {
        get => card;
        set
        {
            if (value?.Handle == card?.Handle)
                return;

            Dispose();
            card = value;
        }
    }

    /// <summary>
    /// Call between frames. Over budget, it forgets everything, and else the large sprites that no frame has drawn for
    /// a while; what is still in view comes back by itself.
    /// </summary>
    public void Trim()
    {
        frame++;

        // On a huge display one frame alone may need more than the budget, and must not start over every time.
        if (wasJustCleared)
            limit = Math.Max(Budget, bytes * 2);

        wasJustCleared = bytes > limit;
        if (wasJustCleared)
            Dispose();
        else if (HasIdlePage())
            ForgetIdlePages();
    }

    public void Dispose()
    {
        pages.ForEach(static page => page.Dispose());
        pages.Clear();
        entries.Clear();
        bytes = 0;
    }

    private bool IsIdle(AtlasPage page) => page.HoldsOneSprite && frame - page.LastDrawnFrame > IdleFrames;

    /// <summary>Asked every frame, so without a delegate to allocate.</summary>
    private bool HasIdlePage()
    {
        foreach (var page in pages)
        {
            if (IsIdle(page))
                return true;
        }

        return false;
    }

    private void ForgetIdlePages()
    {
        foreach (var key in entries.Where(entry => IsIdle(entry.Value.Page)).Select(entry => entry.Key).ToList())
            entries.Remove(key);

        foreach (var page in pages.Where(IsIdle))
        {
            bytes -= page.Bytes;
            page.Dispose();
        }

        pages.RemoveAll(IsIdle);
    }

    private AtlasEntry Rasterise(Sprite sprite, float scale)
    {
        var (page, area) = Reserve(
            (int)MathF.Ceiling(sprite.Size.X * scale) + 2 * Gutter,
            (int)MathF.Ceiling(sprite.Size.Y * scale) + 2 * Gutter);
        area.Inflate(-Gutter, -Gutter);
        using (var drawing = sprite.Borrow())
            page.Rasterise(drawing.Picture, area, scale);
        return new AtlasEntry(page, area, scale);
    }

    private (AtlasPage, SKRectI) Reserve(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Reserve(width, height) is { } area)
                return (page, area);
        }

        var fresh = Math.Max(width, height) > PageSize
            ? new AtlasPage(width, height, card) { HoldsOneSprite = true }
            : new AtlasPage(PageSize, PageSize, card);
        fresh.LastDrawnFrame = frame;
        pages.Add(fresh);
        bytes += fresh.Bytes;
        return (fresh, fresh.Reserve(width, height)!.Value);
    }
}
