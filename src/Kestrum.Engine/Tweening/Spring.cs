namespace Kestrum.Engine.Tweening;

/// <summary>Follows a goal that may keep moving, as a critically damped spring does.</summary>
public struct Spring
{
    private Vector2 velocity;

    /// <summary>Where a value is after this frame's scaled time.</summary>
    /// <param name="smoothTime">Roughly the seconds that it takes to get there.</param>
    public Vector2 Follow(Vector2 value, Vector2 goal, float smoothTime)
    {
        float rate = 2 / Math.Max(smoothTime, 1e-4f), kept = MathF.Exp(-rate * Time.Delta);
        var gap = value - goal;
        var drift = (velocity + rate * gap) * Time.Delta;
        velocity = (velocity - rate * drift) * kept;
        return goal + (gap + drift) * kept;
    }
}
