namespace Kestrum.Engine.Platform;

/// <summary>Keeps what led up to a failure, and failures that the game caught and went on from.</summary>
public interface ICrashReporter
{
    /// <summary>Whether anything is kept; off until the game switches it on.</summary>
    bool IsCollecting { get; set; }

    void SetUserId(string id);

    /// <summary>A line that goes with the next report.</summary>
    void Log(string message);

    /// <exception cref="IOException">The report could not be kept.</exception>
    void RecordNonFatal(Exception error);
}
