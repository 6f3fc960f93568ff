using System.Globalization;
using System.Text;

namespace Kestrum.Engine.Storage;

/// <summary>A log of timestamped lines in a size-capped file. A message that comes in every frame is counted instead.</summary>
public sealed class LogFile : ILogSink, IDisposable
{
    private const int MaxMessageLength = 16 * 1024;

    private readonly Lock writeLock = new();
    private readonly RollingFile file;
    private readonly RepeatFilter repeats;
    private readonly TimeProvider time;
    private bool isDisposed;

    /// <param name="path">The file to add to. When full it replaces the one before it, "name.previous.ext".</param>
    /// <param name="maxBytes">The size at which the file is full.</param>
    /// <param name="time">The source of the time stamps; the system's clock by default.</param>
    public LogFile(string path, long maxBytes = 1024 * 1024, TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        file = new RollingFile(path, maxBytes);
        repeats = new RepeatFilter(Append, this.time);
    }

    public void Write(LogLevel level, string message)
    {
        lock (writeLock)
        {
            if (!isDisposed)
                repeats.Write(level, message.Length > MaxMessageLength ? message[..MaxMessageLength] + "…" : message);
        }
    }

    public void Dispose()
    {
        lock (writeLock)
        {
            repeats.ReportAll();
            isDisposed = true;
            file.Dispose();
        }
    }

    private void Append(LogLevel level, string message)
    {
        // Further lines are indented, so only the start of an entry is ever at the margin.
        var text = message.ReplaceLineEndings("\n    ");
        var stamp = time.GetUtcNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        try
        {
            file.Append(Encoding.UTF8.GetBytes($"{stamp}Z {level,-7} {text}\n"));
        }
        catch (Exception)
        {
            // There is nowhere left to report this. The next line tries again.
        }
    }
}
