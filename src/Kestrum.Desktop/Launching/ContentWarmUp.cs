namespace Kestrum.Desktop.Launching;

/// <summary>
/// Reads all the content in the background, so that no frame has to wait for a file later on. What the first frames
/// draw comes first; the rest waits until they are drawn, so as not to take the processor from them on a busy machine.
/// </summary>
internal sealed class ContentWarmUp : IDisposable
{
    private readonly ManualResetEventSlim mayGoOn = new();
    private readonly Task<List<ContentProblem>> reading;
    private volatile bool isClosing;

    public ContentWarmUp(ContentFolder content, IReadOnlyCollection<string> firstArt) => reading = Task.Factory.StartNew(
        () => content.ReadEverything(firstArt, WaitToGoOn), CancellationToken.None, TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    /// <exception cref="ContentException">The reading is over, and found problems.</exception>
    public void ThrowIfBroken()
    {
        if (reading.IsCompleted && reading.GetAwaiter().GetResult() is { Count: > 0 } problems)
            throw new ContentException(problems);
    }

    /// <summary>Whether everything has been read, problems or not.</summary>
    public bool IsDone => reading.IsCompleted;

    /// <summary>Lets it read the rest, once the game is up and drawn.</summary>
    public void GoOn() => mayGoOn.Set();

    /// <summary>
    /// Waits for the reading, because a process that exits while a thread is inside Skia may crash. What is not read
    /// yet is left unread.
    /// </summary>
    public void Dispose()
    {
        isClosing = true;
        mayGoOn.Set();
        Task.WaitAny(reading);
        mayGoOn.Dispose();
    }

    private bool WaitToGoOn()
    {
        mayGoOn.Wait();
        return !isClosing;
    }
}
