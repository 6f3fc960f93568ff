using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>One change within an <see cref="AnimationSO"/>.</summary>
public abstract class AnimationAction
{
    [Range(0, float.MaxValue)]
    public float Duration { get; init; } = 0.3f;

    [Range(0, float.MaxValue)]
    public float Delay { get; init; }

    public Ease EaseType { get; init; } = Ease.OutSine;

    /// <summary>Only for an action played by itself; in an animation, the animation's clock counts.</summary>
    public bool UseUnscaledTime { get; init; }

    /// <summary>Sets the start value at once. None when the target lacks what this action changes.</summary>
    public Tween? CreateTween(Node target)
    {
        var tween = Begin(target)?.Delayed(Delay);
        return UseUnscaledTime ? tween?.Unscaled() : tween;
    }

    protected static Vector2 RandomBetween(Vector2 min, Vector2 max) =>
        new(Chance.Between(min.X, max.X), Chance.Between(min.Y, max.Y));

    protected abstract Tween? Begin(Node target);
}
