namespace Brenvik;

/// <summary>The outcome of work that may finish after the call that began it. A routine waits for it with <c>Wait.Until</c>.</summary>
public sealed class PendingResult<T>
{
    public bool IsCompleted { get; private set; }

    /// <summary>Set once it completed without an error; none when there was nothing to give.</summary>
    public T? Result { get; private set; }

    /// <summary>Why it failed; empty when it did not.</summary>
    public string Error { get; private set; } = "";

    public void Complete(T? result) => (IsCompleted, Result) = (true, result);

    public void Fail(string error) => (IsCompleted, Error) = (true, error);
}
