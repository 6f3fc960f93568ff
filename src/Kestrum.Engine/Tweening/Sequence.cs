namespace Kestrum.Engine.Tweening;

/// <summary>Tweens on one timeline, played, looped and killed as one. It runs them all on its own clock.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<(double Start, Tween Tween)> items = [];
    private double length;
    private double lastStart;
    private double shownTime;
    private int shownPass;
    private int shownIncrements;

    private protected override double PassLength => length;

    /// <summary>Starts a tween when everything before it has ended.</summary>
    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Starts a tween together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(double start, Tween tween)
    {
        tween.Parent = this;
        items.Add((start, tween));
        lastStart = start;
        length = Math.Max(length, start + tween.Length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        length += seconds;
        return this;
    }

    internal override PoseParts PartsChangedOf(Node node) =>
        items.Aggregate(PoseParts.None, (parts, item) => parts | item.Tween.PartsChangedOf(node));

    private protected override void Show(double time, int pass, int increments)
    {
        if (pass > shownPass)
        {
            // Finish the pass that was under way, so that no call or end value is skipped.
            bool wasBackwards = LoopType == LoopType.Yoyo && shownPass % 2 == 1;
            MoveTo(wasBackwards ? 0 : length, shownIncrements);
            if (LoopType != LoopType.Yoyo)
                MoveTo(-1, increments);
        }

        (shownPass, shownIncrements) = (pass, increments);
        MoveTo(time, increments);
    }

    /// <summary>Visits the tweens in the direction of travel, so that of two on one value the nearer has the last word.</summary>
    private void MoveTo(double time, int increments)
    {
        bool backwards = time < shownTime;
        shownTime = time;
        for (int i = 0; i < items.Count && IsRunning; i++)
        {
            var (start, tween) = items[backwards ? items.Count - 1 - i : i];
            if (tween.IsRunning)
                tween.Seek(time >= length ? tween.Length : time - start, increments);
        }
    }
}
