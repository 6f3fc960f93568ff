namespace Brenvik;

/// <summary>
/// Finds room on the screen for the islands' plates: each as near as it can be to where it would stand over its island,
/// apart from the others and from what is in the way, and within the room it is given.
/// </summary>
public static class PlatePlacement
{
    /// <summary>A plate that wants to stand at <paramref name="Wanted"/>, and stood at <paramref name="Before"/>.</summary>
    public readonly record struct Request(Rect Wanted, Rect? Before = null);

    /// <param name="plates">In the order that they choose, the first getting the place it wants most.</param>
    /// <param name="room">The part of the screen that they must keep to.</param>
    /// <param name="inTheWay">What they may not cover.</param>
    /// <param name="gap">The space kept between two of them.</param>
    /// <param name="stickiness">
    /// How much further a plate may stand from its wanted place to stay where it stood, so that it does not hop between
    /// two places as the camera moves.
    /// </param>
    /// <returns>
    /// A place for each plate: where there is none that is free, the one that covers least. Whether every plate is free
    /// and no further from its wanted place than its own height.
    /// </returns>
    public static (Rect[] Places, bool Fits) Place(
        IReadOnlyList<Request> plates, Rect room, IReadOnlyList<Rect> inTheWay, float gap, float stickiness)
    {
        var taken = new List<Rect>(inTheWay.Select(rect => rect.Grown(gap)));
        var places = new Rect[plates.Count];
        bool fits = true;
        for (int i = 0; i < plates.Count; i++)
        {
            (places[i], float covered) = Best(plates[i], room, taken, stickiness);
            fits &= covered == 0 && Vector2.Distance(places[i].Centre, plates[i].Wanted.Centre) <= plates[i].Wanted.Height;
            taken.Add(places[i].Grown(gap));
        }

        return (places, fits);
    }

    private static (Rect Place, float Covered) Best(Request plate, Rect room, List<Rect> taken, float stickiness)
    {
        var wanted = plate.Wanted;
        var best = (Place: wanted, Covered: float.MaxValue, Cost: float.MaxValue);
        foreach (var place in Candidates(plate, room, taken))
        {
            float covered = taken.Sum(rect => Overlap(place, rect));
            float cost = Vector2.Distance(place.Centre, wanted.Centre);
            if (plate.Before is { } before && Vector2.Distance(place.Centre, before.Centre) < 0.5f)
                cost -= stickiness;
            if (covered < best.Covered || (covered == best.Covered && cost < best.Cost))
                best = (place, covered, cost);
        }

        return (best.Place, best.Covered);
    }

    /// <summary>
    /// The wanted place and the one it stood in, and every place beside something already taken, on either axis or
    /// both, so that a plate can tuck itself into a corner between two others; each moved into the room.
    /// </summary>
    private static IEnumerable<Rect> Candidates(Request plate, Rect room, List<Rect> taken)
    {
        var size = plate.Wanted.Size;
        List<float> xs = [plate.Wanted.Min.X, .. taken.SelectMany(rect => new[] { rect.Min.X - size.X, rect.Max.X })];
        List<float> ys = [plate.Wanted.Min.Y, .. taken.SelectMany(rect => new[] { rect.Min.Y - size.Y, rect.Max.Y })];
        if (plate.Before is { } before)
            yield return Within(before, room);
        foreach (float x in xs)
        {
            foreach (float y in ys)
                yield return Within(new Rect(new Vector2(x, y), new Vector2(x, y) + size), room);
        }
    }

    /// <summary>Moved the least that brings it inside the room; one larger than the room keeps to its top left.</summary>
    public static Rect Within(Rect place, Rect room)
    {
        var shift = Vector2.Zero;
        if (place.Min.X < room.Min.X)
            shift.X = room.Min.X - place.Min.X;
        else if (place.Max.X > room.Max.X)
            shift.X = Math.Max(room.Max.X - place.Max.X, room.Min.X - place.Min.X);
        if (place.Max.Y > room.Max.Y)
            shift.Y = room.Max.Y - place.Max.Y;
        else if (place.Min.Y < room.Min.Y)
            shift.Y = Math.Min(room.Min.Y - place.Min.Y, room.Max.Y - place.Max.Y);
        return place.Moved(shift);
    }

    private static float Overlap(Rect a, Rect b)
    {
        float width = Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X);
        float height = Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
