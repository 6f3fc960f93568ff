namespace Brenvik;

/// <summary>
/// Where the interface covers the screen for the texts that float over the map, gathered once a frame: for those that
/// pop up over the map, the HUD, the panels and every plate on it; for those that rise out of a plate, what is drawn
/// over the plates; for the answers to a tap, what would hide them, which leaves out the plates they are drawn over.
/// Mirel herself counts for the first two: a number drawn over her face reads as neither. An answer may stand on her.
/// </summary>
internal sealed class FloatCover(int fromLayer, int exceptLayer, bool offMirel = true)
{
    private static readonly RunLocal<FloatCover> OverMapValue = new(() => new(Sorting.Texts, Sorting.Floats));
    private static readonly RunLocal<FloatCover> OverPlatesValue = new(() => new(Sorting.Texts + 1, int.MinValue));
    private static readonly RunLocal<FloatCover> OverFloatsValue = new(() => new(Sorting.Floats + 1, int.MinValue, offMirel: false));

    private readonly List<Rect> rects = [];
    private long frame = -1;

    public static FloatCover OverMap => OverMapValue.Value;

    public static FloatCover OverPlates => OverPlatesValue.Value;

    public static FloatCover OverFloats => OverFloatsValue.Value;

    /// <summary>The covered rectangles in pixels of the screen, as they stand this frame.</summary>
    public List<Rect> Rects
    {
        get
        {
            if (frame != Time.Frame)
            {
                rects.Clear();
                Cover.Gather(rects, fromLayer, exceptLayer);
                if (offMirel && MascotController.Instance?.FigureScreenRect is { } mirel)
                    rects.Add(mirel);
                frame = Time.Frame;
            }

            return rects;
        }
    }

    /// <summary>Whether a rectangle of the screen, in pixels, shares more than an edge with what covers it.</summary>
    public bool Meets(Rect screen)
    {
        var all = Rects;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Meets(screen))
                return true;
        }

        return false;
    }
}
