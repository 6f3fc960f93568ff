namespace Kestrum.Headless;

public sealed class RecordingLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    /// <summary>A copy of all that was written so far.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    /// <summary>How many errors were ever written, taken or not; cheap enough to read after every input.</summary>
    public int ErrorsWritten { get; private set; }

    public List<string> Messages(LogLevel level) => [.. Lines.Where(line => line.Level == level).Select(line => line.Message)];

    /// <summary>Takes the errors out of the log, for a test that expects them.</summary>
    public List<string> TakeErrors()
    {
        lock (lines)
        {
            var errors = Messages(LogLevel.Error);
            lines.RemoveAll(line => line.Level == LogLevel.Error);
            return errors;
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add((level, message));
            if (level == LogLevel.Error)
                ErrorsWritten++;
        }
    }
}
