namespace Brenvik;

/// <summary>Where the interface covers the screen for the texts that float over the map, gathered once a frame.</summary>
internal static class FloatCover
{
    private static readonly RunLocal<Gathered> Last = new(() => new());

    /// <summary>The covered rectangles in pixels of the screen, as they stand this frame.</summary>
    public static List<Rect> Rects
    {
        get
        {
            var last = Last.Value;
            if (last.Frame != Time.Frame)
            {
                last.Rects.Clear();
                Cover.Gather(Sorting.Floats, last.Rects);
                last.Frame = Time.Frame;
            }

            return last.Rects;
        }
    }

    /// <summary>Whether a rectangle of the screen, in pixels, shares more than an edge with what covers it.</summary>
    public static bool Meets(Rect screen) => FirstMeeting(screen) != null;

    /// <summary>The first covered rectangle that a rectangle of the screen shares more than an edge with.</summary>
    public static Rect? FirstMeeting(Rect screen)
    {
        var rects = Rects;
        for (int i = 0; i < rects.Count; i++)
        {
            if (rects[i].Meets(screen))
                return rects[i];
        }

        return null;
    }

    private sealed class Gathered
    {
        public long Frame = -1;
        public readonly List<Rect> Rects = [];
    }
}
