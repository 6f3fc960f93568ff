/*
 * Holds the latest logged messages in memory and, while collecting is on, writes each recorded
 * exception with them and the user id. Messages are queued even while collecting is off, and
 * recording doesn't clear them, so successive reports can share lines.
 */
namespace Kestrum.Engine.Storage;

/// <summary>Caught failures, each a line of a size-capped file with the lines logged before it.</summary>
public sealed class CrashReportFile(JsonLinesFile file) : ICrashReporter, IDisposable
{
    private const int KeptLines = 32;

    private readonly Queue<string> lines = [];
    private string userId = "";

    public bool IsCollecting { get; set; }

    public void SetUserId(string id) => userId = id;

    public void Log(string message)
    {
        // Makes room first, so the 33rd message pushes out the 1st.
        if (lines.Count == KeptLines)
            lines.Dequeue();
        lines.Enqueue(message);
    }

    public void RecordNonFatal(Exception error)
    {
        if (!IsCollecting)
            return;

        file.Append(
        [
            new("error", error.GetType().FullName),
            new("message", error.Message),
            new("stack", error.StackTrace ?? ""),
            new("lines", lines.ToArray()),
            new("user", userId),
        ]);
    }

    public void Dispose() => file.Dispose();
}
