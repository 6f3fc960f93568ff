namespace Kestrum.Engine.Storage;

/// <summary>Gets the newest snapshot of the preferences to disk in the background, and keeps trying until it is there.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan BurstDelay = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly PreferenceFile file;
    private readonly ILogSink log;
    private readonly ITimer timer;

    // Two locks, so that a frame handing over a snapshot never waits for the disk.
    private readonly Lock pendingLock = new();
    private readonly Lock diskLock = new();

    private Dictionary<string, PreferenceValue>? pending;
    private bool isDisposed;

    public PreferenceWriter(PreferenceFile file, ILogSink log, TimeProvider time)
    {
        this.file = file;
        this.log = log;
        timer = time.CreateTimer(_ => WriteNow(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Why the last write failed; none when it went well.</summary>
    public Exception? Failure { get; private set; }

    public void WriteSoon(Dictionary<string, PreferenceValue> snapshot)
    {
        lock (pendingLock)
        {
            // Only the first of a burst starts the timer, or a change in every frame would put the write off for ever.
            if (pending is null)
                timer.Change(BurstDelay, Timeout.InfiniteTimeSpan);

            pending = snapshot;
        }
    }

    public void WriteNow()
    {
        lock (diskLock)
        {
            if (!isDisposed && TakePending() is { } snapshot && !TrySave(snapshot))
                RetryLater(snapshot);
        }
    }

    public void Dispose()
    {
        lock (diskLock)
        {
            WriteNow();
            isDisposed = true;
            timer.Dispose();
        }
    }

    private Dictionary<string, PreferenceValue>? TakePending()
    {
        lock (pendingLock)
        {
            var snapshot = pending;
            pending = null;
            return snapshot;
        }
    }

    private void RetryLater(Dictionary<string, PreferenceValue> snapshot)
    {
        lock (pendingLock)
        {
            pending ??= snapshot;
            timer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
        }
    }

    private bool TrySave(Dictionary<string, PreferenceValue> snapshot)
    {
        try
        {
            file.Save(snapshot);
        }
        catch (Exception error)
        {
            // Anything that escaped a timer's thread would end the process.
            if (error.Message != Failure?.Message)
                log.Write(LogLevel.Error, $"The preferences could not be written, and will be tried again: {error.Message}");

            Failure = error;
            return false;
        }

        if (Failure is not null)
            log.Write(LogLevel.Info, "The preferences are being written again.");

        Failure = null;
        return true;
    }
}
