namespace Kestrum.Desktop.Launching;

/// <summary>Something opened on another thread while the start goes on, and closed with the rest.</summary>
internal sealed class OpenedAside<T>(Func<T> open) : IDisposable
    where T : class, IDisposable
{
    private readonly Task<T> opening = Task.Run(open);

    /// <summary>Waits for it to be open.</summary>
    /// <exception cref="Exception">Whatever opening it threw.</exception>
    public T Value => opening.GetAwaiter().GetResult();

    /// <summary>
    /// Closes it once it is open. A failure to open that nobody asked for goes unsaid here, because what ended the start
    /// before it was needed is the failure to report.
    /// </summary>
    public void Dispose()
    {
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }
}
