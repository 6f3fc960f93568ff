/*
 * Hands exceptions to a failure report with the test class itself as the log sink, so that the
 * line on the error writer can be compared with the text that went to the log.
 */
using Kestrum.Desktop.Launching;

namespace Kestrum.Tests.Desktop;

public class FailureReportTests : ILogSink
{
    private string logged = "";

    [Fact]
    public void A_crash_points_to_the_log_which_has_its_trace()
    {
        string line = Report(Record.Exception(() => new Queue<int>().Dequeue()));

        Assert.Contains("saves/kestrum.log", line);
        Assert.DoesNotContain("Dequeue", line);
        Assert.Contains("Dequeue", logged);
    }

    [Fact]
    public void Of_many_content_problems_the_first_is_told_and_all_are_logged()
    {
        string line = Report(new ContentException([new("a.json", "cost", "two\nlines"), new("b.svg", "", "cut short")]));

        Assert.Contains("a.json: cost: two lines (and 1 more", line);
        Assert.Contains("b.svg: cut short", logged);
    }

    void ILogSink.Write(LogLevel level, string message) => logged += message;

    private string Report(Exception error)
    {
        using var errors = new StringWriter();
        Assert.Equal(ExitCode.Failure, new FailureReport(this, "saves/kestrum.log", errors).Report(error));
        // Demands a single line once the trailing break is trimmed, so the break inside
        // "two\nlines" has to be flattened before it is written.
        return Assert.Single(errors.ToString().TrimEnd().Split('\n'));
    }
}
