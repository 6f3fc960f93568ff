using System.Runtime.InteropServices;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// Everything that a pass of drawing asked for, call by call, as numbers and the objects it drew from: two calls whose
/// notes match drew the same pixels. Objects are told apart by reference, and the notes hold on to them, so one made
/// anew is never taken for the one before it; what they draw from (a text's glyphs, an atlas page's sprites once
/// placed) never changes.
/// </summary>
internal sealed class DrawingNotes
{
    private static readonly Rect Nothing = new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    private readonly List<int> numbers = [];
    private readonly List<object> objects = [];

    /// <summary>Where each call's numbers and objects begin, and how many clips were open at it.</summary>
    private readonly List<(int Numbers, int Objects, int Clips)> calls = [];

    /// <summary>The pixels that each call may touch; none for a clip.</summary>
    private readonly List<Rect> covers = [];

    private readonly List<bool> plain = [];

    public int Calls => calls.Count;

    public void Clear()
    {
        numbers.Clear();
        objects.Clear();
        calls.Clear();
        covers.Clear();
        plain.Clear();
    }

    public void BeginCall(int clips)
    {
        calls.Add((numbers.Count, objects.Count, clips));
        covers.Add(Nothing);
        plain.Add(false);
    }

    /// <summary>Says which pixels the last call may touch.</summary>
    public void Cover(Rect pixels) => covers[^1] = pixels;

    /// <summary>The pixels that a call may touch; an empty area for a clip.</summary>
    public Rect CoverAt(int call) => covers[call];

    /// <summary>Adds the pixels that the calls from <paramref name="first"/> to before <paramref name="end"/> may touch.</summary>
    public void CoverOf(int first, int end, Coverage coverage)
    {
        for (int i = first; i < end; i++)
            coverage.Add(covers[i]);
    }

    /// <summary>Whether a call fills a large area with one colour, which costs less drawn again than put on the screen
    /// from a picture.</summary>
    public bool IsPlain(int call) => plain[call];

    public void MarkPlain() => plain[^1] = true;

    public int ClipsAt(int call) => calls[call].Clips;

    public void Add(int number) => numbers.Add(number);

    public void Add(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(Vector2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(Rect area)
    {
        Add(area.Min);
        Add(area.Max);
    }

    public void Add(Color color)
    {
        Add(new Vector2(color.R, color.G));
        Add(new Vector2(color.B, color.A));
    }

    public void Add(in Matrix3x2 m)
    {
        Add(new Vector2(m.M11, m.M12));
        Add(new Vector2(m.M21, m.M22));
        Add(m.Translation);
    }

    public void Add(object drawnFrom) => objects.Add(drawnFrom);

    /// <summary>How many calls from the start both made alike.</summary>
    public int SameFromStart(DrawingNotes other)
    {
        int most = Math.Min(Calls, other.Calls);
        int same = 0;
        while (same < most && SameCall(same, other, same))
            same++;
        return same;
    }

    /// <summary>How many calls at the end both made alike, at most <paramref name="most"/>.</summary>
    public int SameAtEnd(DrawingNotes other, int most)
    {
        most = Math.Min(most, Math.Min(Calls, other.Calls));
        int same = 0;
        while (same < most && SameCall(Calls - 1 - same, other, other.Calls - 1 - same))
            same++;
        return same;
    }

    public void CopyFrom(DrawingNotes other)
    {
        Clear();
        numbers.AddRange(other.numbers);
        objects.AddRange(other.objects);
        calls.AddRange(other.calls);
        covers.AddRange(other.covers);
        plain.AddRange(other.plain);
    }

    public bool SameCall(int call, DrawingNotes other, int otherCall) =>
        Span(CollectionsMarshal.AsSpan(numbers), calls, call, numbers.Count, static c => c.Numbers)
            .SequenceEqual(Span(CollectionsMarshal.AsSpan(other.numbers), other.calls, otherCall, other.numbers.Count, static c => c.Numbers))
        && SameObjects(call, other, otherCall);

    private bool SameObjects(int call, DrawingNotes other, int otherCall)
    {
        var (from, to) = Bounds(calls, call, objects.Count, static c => c.Objects);
        var (otherFrom, otherTo) = Bounds(other.calls, otherCall, other.objects.Count, static c => c.Objects);
        if (to - from != otherTo - otherFrom)
            return false;

        for (int i = 0; i < to - from; i++)
        {
            if (!ReferenceEquals(objects[from + i], other.objects[otherFrom + i]))
                return false;
        }

        return true;
    }

    private static ReadOnlySpan<int> Span(
        ReadOnlySpan<int> all, List<(int, int, int)> calls, int call, int end, Func<(int Numbers, int Objects, int Clips), int> start)
    {
        var (from, to) = Bounds(calls, call, end, start);
        return all[from..to];
    }

    private static (int From, int To) Bounds(
        List<(int, int, int)> calls, int call, int end, Func<(int Numbers, int Objects, int Clips), int> start) =>
        (start(calls[call]), call + 1 < calls.Count ? start(calls[call + 1]) : end);
}
