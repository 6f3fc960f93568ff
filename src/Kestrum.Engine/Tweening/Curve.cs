namespace Kestrum.Engine.Tweening;

/// <summary>
/// A value over time through its keys, each a time and a value in ascending time. It runs smoothly through every key,
/// comes to rest at the first and the last, and holds their values before and after them.
/// </summary>
public sealed class Curve
{
    private readonly Vector2[] keys;

    /// <exception cref="ArgumentException">There is no key, or two keys are not in ascending time.</exception>
    public Curve(IReadOnlyList<Vector2> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (int i = 1; i < keys.Count; i++)
        {
            if (!(keys[i].X > keys[i - 1].X))
                throw new ArgumentException("The times of a curve's keys must go up.", nameof(keys));
        }

        this.keys = [.. keys];
    }

    /// <summary>Eases in and out from one value to another.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new([new Vector2(startTime, startValue), new Vector2(endTime, endValue)]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].X)
            return keys[0].Y;
        if (time >= keys[^1].X)
            return keys[^1].Y;

        int next = 1;
        while (keys[next].X < time)
            next++;

        // Cubic Hermite between the two keys, with the slope at each taken from its neighbours.
        Vector2 a = keys[next - 1], b = keys[next];
        float span = b.X - a.X, t = (time - a.X) / span, t2 = t * t, t3 = t2 * t;
        return ((2 * t3) - (3 * t2) + 1) * a.Y
            + (t3 - (2 * t2) + t) * span * Slope(next - 1)
            + ((-2 * t3) + (3 * t2)) * b.Y
            + (t3 - t2) * span * Slope(next);
    }

    private float Slope(int key) =>
        key == 0 || key == keys.Length - 1 ? 0 : (keys[key + 1].Y - keys[key - 1].Y) / (keys[key + 1].X - keys[key - 1].X);
}
