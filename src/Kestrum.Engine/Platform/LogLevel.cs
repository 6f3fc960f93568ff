/*
 * Grades a log line: each Log method passes its level to ILogSink.Write.
 */
namespace Kestrum.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
