using Brenvik;
using Kestrum.Engine.Storage;

namespace Kestrum.Desktop.Launching;

/// <summary>Tells the player in one line why the game cannot go on, and keeps the details for the log.</summary>
internal sealed class FailureReport(ILogSink log, string logPath, TextWriter errors)
{
    public ExitCode Report(Exception error)
    {
        log.Write(LogLevel.Error, error.ToString());
        errors.WriteLine(Describe(error).ReplaceLineEndings(" "));
        return ExitCode.Failure;
    }

    private string Describe(Exception error) => error switch
    {
        DataFolderException or UnfitMachineException => error.Message,
        ContentException { Problems: [var only] } => $"{KestrumGame.Title} has broken content: {only}",
        ContentException { Problems: [var first, ..] all } =>
            $"{KestrumGame.Title} has broken content: {first} (and {all.Count - 1} more, listed in \"{logPath}\")",
        _ => $"{KestrumGame.Title} stopped because of an unexpected error. The details are in \"{logPath}\".",
    };
}
