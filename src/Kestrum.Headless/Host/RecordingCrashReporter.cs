/*
 * Keeps log lines and non-fatal errors in memory. Lines are kept whether or not collecting is on,
 * while errors are dropped until it is.
 */
namespace Kestrum.Headless;

public sealed class RecordingCrashReporter : ICrashReporter
{
    public bool IsCollecting { get; set; }

    public string UserId { get; private set; } = "";

    public List<string> Lines { get; } = [];

    public List<Exception> Reports { get; } = [];

    public void SetUserId(string id) => UserId = id;

    public void Log(string message) => Lines.Add(message);

    public void RecordNonFatal(Exception error)
    {
        if (IsCollecting)
            Reports.Add(error);
    }
}
