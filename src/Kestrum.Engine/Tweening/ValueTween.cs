namespace Kestrum.Engine.Tweening;

/// <summary>Takes a value from wherever it is when the tween begins to a goal.</summary>
internal sealed class ValueTween<T>(
    Node owner, Func<T> get, Action<T> set, T to, float seconds, Ease ease, Func<T, T, float, T> lerp)
    : Tween(owner)
    where T : struct
{
    private T? from;

    private protected override double PassLength => seconds;

    private protected override void Show(double time, int pass, int increments)
    {
        from ??= get();
        float progress = increments + (time < 0 ? 0 : time >= seconds ? 1 : ease.At((float)(time / seconds)));
        set(progress == 1 ? to : lerp(from.Value, to, progress));
    }
}
