namespace Brenvik;

/// <summary>Rounds the corner of a path with a quadratic curve, which runs from P2 at t = 0 to P0 at t = 1.</summary>
public static class BezierMove
{
    public const float BezierDistance = 2;

    private const int Pieces = 10;
    private const float LookAhead = 0.1f;

    public static Vector2 Bezier(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        p0 * t * t + 2 * p1 * t * (1 - t) + p2 * (1 - t) * (1 - t);

    public static float BezierLength(Vector2 p0, Vector2 p1, Vector2 p2) => Enumerable.Range(0, Pieces).Sum(piece =>
        Vector2.Distance(Bezier((float)piece / Pieces, p0, p1, p2), Bezier((piece + 1f) / Pieces, p0, p1, p2)));

    /// <summary>Puts a node on the curve, its x axis pointing the way ahead.</summary>
    public static void Move(Node node, float t, Vector2 p0, Vector2 p1, Vector2 p2)
    {
        node.WorldPosition = Bezier(t, p0, p1, p2);
        if (t + LookAhead > 1)
            return;

        var ahead = Bezier(t + LookAhead, p0, p1, p2) - node.WorldPosition;
        node.Rotation = float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
    }

    public static Vector2 CalculateP0(Vector2 a, Vector2 b) =>
        Vector2.Distance(a, b) < BezierDistance ? b : a + Vector2.Normalize(b - a) * BezierDistance;

    public static bool ShouldStartBezierMove(float distanceToNextNode) => distanceToNextNode < BezierDistance;
}
