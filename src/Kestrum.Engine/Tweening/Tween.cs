namespace Kestrum.Engine.Tweening;

/// <summary>A change over time. It plays from the moment it is made and ends early when its owner is destroyed.</summary>
public abstract class Tween
{
    /// <summary>The number of loops that never ends.</summary>
    public const int Forever = -1;

    private const double NotBegun = -1;

    private readonly long madeInFrame = Time.Frame;
    private double elapsed;
    private double shownAt = NotBegun;
    private double delay;
    private int loops = 1;
    private bool isUnscaled;
    private bool hasEnded;
    private Action? completed;

    private protected Tween(Node owner)
    {
        Owner = owner;
        Run.Current.Tweens.Add(this);
    }

    public Node Owner { get; }

    public bool IsRunning => !hasEnded && Owner.IsAlive && (Parent?.IsRunning ?? true);

    /// <summary>The sequence that plays this tween, in place of the frame loop.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>What it does to its owner's pose.</summary>
    internal PoseParts Changes { get; set; }

    /// <summary>From start to end, the delay and all loops included.</summary>
    internal double Length => delay + PlayLength;

    private protected LoopType LoopType { get; private set; }

    private protected abstract double PassLength { get; }

    private double PlayLength => loops == Forever ? double.PositiveInfinity : PassLength * loops;

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int count, LoopType type = LoopType.Restart)
    {
        (loops, LoopType) = (count < 0 ? Forever : Math.Max(count, 1), type);
        return this;
    }

    /// <summary>Runs on real time, whatever <see cref="Time.Scale"/> is.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsRunning && loops != Forever)
            Seek(Length, 0);
        Kill();
    }

    /// <summary>The frame in which it was made does not count: that time, a hitch perhaps, passed before it began.</summary>
    internal void Advance()
    {
        if (Time.Frame != madeInFrame)
            elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(elapsed, 0);
    }

    internal virtual PoseParts PartsChangedOf(Node node) => node == Owner ? Changes : PoseParts.None;

    /// <summary>Shows the state at a time since the start; before the start, that undoes whatever was shown.</summary>
    /// <param name="increments">How many whole changes the incremental loops around this tween have added up.</param>
    internal void Seek(double time, int increments)
    {
        double played = time < delay ? NotBegun : time >= Length ? PlayLength : time - delay;
        if (played == shownAt)
            return;

        shownAt = played;
        if (played == NotBegun)
        {
            Show(NotBegun, 0, increments);
            return;
        }

        bool isAtEnd = played == PlayLength;
        int pass = isAtEnd ? loops - 1 : PassLength > 0 ? (int)(played / PassLength) : 0;
        double inPass = isAtEnd ? PassLength : pass == 0 ? played : Math.Max(0, played - pass * PassLength);
        if (LoopType == LoopType.Yoyo && pass % 2 == 1)
            inPass = PassLength - inPass;
        Show(inPass, pass, LoopType == LoopType.Incremental ? increments + pass : increments);

        if (isAtEnd && IsRunning)
        {
            hasEnded = Parent == null;
            completed?.Invoke();
        }
    }

    /// <param name="time">The time within the pass; negative for the state before it.</param>
    private protected abstract void Show(double time, int pass, int increments);
}
