namespace Kestrum.Engine;

/// <inheritdoc/>
public sealed class RunEvent : RunEventBase<Action>
{
    public void Raise() => Raise(0, static (listener, _) => listener());
}

/// <inheritdoc/>
public sealed class RunEvent<T> : RunEventBase<Action<T>>
{
    public void Raise(T argument) => TryRaise(argument);

    /// <summary>Raises the event, and says whether every listener got through without an exception.</summary>
    public bool TryRaise(T argument) => Raise(argument, static (listener, value) => listener(value));
}
