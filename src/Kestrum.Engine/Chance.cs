namespace Kestrum.Engine;

/// <summary>Random draws from the host's source, so that a seed replays a run.</summary>
public static class Chance
{
    private const long Steps = 1L << 53;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static double Fraction => Source.NextDouble();

    private static Random Source => Run.Current.Host.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Whole(int min, int max) => Source.Next(min, max);

    /// <summary>Both ends included.</summary>
    public static float Between(float min, float max) =>
        (float)double.Lerp(min, max, (double)Source.NextInt64(Steps + 1) / Steps);

    /// <summary>Between the range's X and Y, both included.</summary>
    public static float Between(Vector2 range) => Between(range.X, range.Y);

    public static T OneOf<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];
}
