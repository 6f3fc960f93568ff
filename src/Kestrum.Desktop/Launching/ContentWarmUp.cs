namespace Kestrum.Desktop.Launching;

/// <summary>Reads all the content in the background, so that no frame has to wait for a file later on.</summary>
internal sealed class ContentWarmUp(ContentFolder content, IReadOnlyCollection<string> firstArt) : IDisposable
{
    private readonly Task<List<ContentProblem>> reading = Task.Run(() => content.ReadEverything(firstArt));

    /// <exception cref="ContentException">The reading is over, and found problems.</exception>
    public void ThrowIfBroken()
    {
        if (reading.IsCompleted && reading.GetAwaiter().GetResult() is { Count: > 0 } problems)
            throw new ContentException(problems);
    }

    /// <summary>Waits for the reading, because a process that exits while a thread is inside Skia may crash.</summary>
    public void Dispose() => Task.WaitAny(reading);
}
