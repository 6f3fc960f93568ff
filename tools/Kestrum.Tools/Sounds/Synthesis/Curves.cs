namespace Kestrum.Tools.Sounds.Synthesis;

internal static class Curves
{
    /// <summary>Eases from point to point, and holds the first and last value beyond them.</summary>
    public static Curve Through(params (double Seconds, double Value)[] points) => seconds =>
    {
        var from = points[0];
        foreach (var to in points.AsSpan(1))
        {
            if (seconds < to.Seconds)
                return double.Lerp(from.Value, to.Value, Ease((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
            from = to;
        }

        return from.Value;
    };

    /// <summary>From 0 to 1 without a corner, since a corner in a level is heard as a click.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * Math.Max(progress, 0))) / 2;
}
