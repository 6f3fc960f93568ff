namespace Kestrum.Engine.Platform;

/// <summary>Where log lines end up. Safe to call from any thread, and never throws.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
