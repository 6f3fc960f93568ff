namespace Kestrum.Engine.Storage;

/// <summary>
/// Passes on the first of a quick run of equal messages, and later their count. Several runs are followed at once,
/// because two faults that come in every frame take turns.
/// </summary>
internal sealed class RepeatFilter(Action<LogLevel, string> output, TimeProvider time)
{
    private const int MaxRuns = 64;

    private static readonly TimeSpan MaxGap = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ReportInterval = TimeSpan.FromMinutes(1);

    /// <summary>The run that was heard from longest ago comes first.</summary>
    private readonly List<Run> runs = [];

    public void Write(LogLevel level, string message)
    {
        var now = time.GetTimestamp();
        while (runs.Count > MaxRuns || (runs.Count > 0 && time.GetElapsedTime(runs[0].LastSeen, now) > MaxGap))
            EndOldestRun();

        var run = TakeRun(level, message);
        if (run is null)
        {
            output(level, message);
            run = new Run(level, message) { LastReported = now };
        }
        else
        {
            run.Repeats++;
        }

        run.LastSeen = now;
        runs.Add(run);
        if (time.GetElapsedTime(run.LastReported, now) >= ReportInterval)
            Report(run);
    }

    public void ReportAll()
    {
        while (runs.Count > 0)
            EndOldestRun();
    }

    private Run? TakeRun(LogLevel level, string message)
    {
        foreach (var run in runs)
        {
            if (run.Level == level && run.Message == message)
            {
                runs.Remove(run);
                return run;
            }
        }

        return null;
    }

    private void EndOldestRun()
    {
        Report(runs[0]);
        runs.RemoveAt(0);
    }

    private void Report(Run run)
    {
        if (run.Repeats > 0)
            output(run.Level, $"(repeated {run.Repeats}x) {run.Message.Split('\n', 2)[0].TrimEnd()}");

        run.Repeats = 0;
        run.LastReported = run.LastSeen;
    }

    private sealed class Run(LogLevel level, string message)
    {
        public LogLevel Level => level;

        public string Message => message;

        public int Repeats { get; set; }

        public long LastSeen { get; set; }

        public long LastReported { get; set; }
    }
}
