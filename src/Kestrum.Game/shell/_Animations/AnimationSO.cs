using System.ComponentModel.DataAnnotations;

namespace Brenvik;

/// <summary>A small animation as data: actions that play together, each delayed from the start of the one before.</summary>
public sealed class AnimationSO : Asset
{
    public IReadOnlyList<AnimationAction> Actions { get; init; } = [];

    [Range(0, float.MaxValue)]
    public float OverallDelay { get; init; }

    /// <summary>The number of passes; 0 plays once as well, and -1 for ever.</summary>
    [Range(Tween.Forever, int.MaxValue)]
    public int Loops { get; init; }

    public LoopType LoopType { get; init; }

    public bool UseUnscaledTime { get; init; }

    /// <summary>For a <see cref="View"/> or a <see cref="Feedback"/> to play.</summary>
    public Motion Motion => node => Play(node) ?? new Sequence(node);

    /// <summary>Puts the target in its starting pose at once.</summary>
    public Sequence? Play(Node? target)
    {
        if (target == null || Actions.Count == 0)
            return null;

        var sequence = new Sequence(target).AppendPause(OverallDelay);
        float previousStart = OverallDelay;
        foreach (var action in Actions)
        {
            if (action.CreateTween(target) is not { } tween)
                continue;

            // The tween carries its own delay.
            sequence.Insert(previousStart, tween);
            previousStart += action.Delay;
        }

        sequence.Looped(Loops, LoopType);
        if (UseUnscaledTime)
            sequence.Unscaled();
        return sequence;
    }
}
