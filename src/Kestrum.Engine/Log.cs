namespace Kestrum.Engine;

/// <summary>The run's log. An error in it fails a test.</summary>
public static class Log
{
    public static void Info(string message) => Run.Current.Host.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Run.Current.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Run.Current.Host.Log.Write(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Whether the game may log an error and go on. Broken content would stay broken, so it ends the run.</summary>
    public static bool IsSurvivable(Exception error) => error is not ContentException;
}
