/*
 * Checks how AnalyticsFile writes events through a JsonLinesFile: the form of a line, the switch
 * that starts collecting, and the size cap. Files go to a scratch folder that Dispose removes, and
 * the clock is a test double, so the time in a line is known beforehand.
 */
using System.Text.Json;
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly HandTurnedTime time = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void An_event_is_a_line_of_its_name_and_typed_parameters_in_their_order()
    {
        using var analytics = new AnalyticsFile(new JsonLinesFile(scratch["analytics.jsonl"], 10_000, time)) { IsCollecting = true };

        analytics.LogEvent("ad_result", [new("placement", "speedup"), new("count", 3L), new("time_played_seconds", double.NaN)]);

        // Read while the log is still open, so the line must have reached the disk when LogEvent
        // returns.
        var line = JsonDocument.Parse(File.ReadAllLines(scratch["analytics.jsonl"]).Single()).RootElement;
        Assert.Equal("2030-01-02T03:04:05Z", line.GetProperty("time").GetString());
        Assert.Equal("ad_result", line.GetProperty("event").GetString());
        // The raw text pins order and types: the long stays a number, and NaN, which JSON cannot
        // write as a number, becomes a string.
        Assert.Equal(
            """{"placement":"speedup","count":3,"time_played_seconds":"NaN"}""",
            line.GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void Nothing_is_kept_until_collecting_is_switched_on()
    {
        using var analytics = new AnalyticsFile(new JsonLinesFile(scratch["analytics.jsonl"], 10_000, time));

        analytics.LogEvent("ad_impression", []);

        Assert.False(File.Exists(scratch["analytics.jsonl"]));
    }

    [Fact]
    public void The_newest_events_are_kept_in_two_files_of_capped_size()
    {
        using var analytics = new AnalyticsFile(new JsonLinesFile(scratch["analytics.jsonl"], 2000, time)) { IsCollecting = true };
        for (var number = 1; number <= 300; number++)
            analytics.LogEvent("step", [new("number", (long)number)]);

        long[] kept =
        [
            .. from file in new[] { "analytics.previous.jsonl", "analytics.jsonl" }
               from line in File.ReadAllLines(scratch[file])
               select JsonDocument.Parse(line).RootElement.GetProperty("parameters").GetProperty("number").GetInt64(),
        ];
        // Whatever number was kept must be an unbroken run up to 300: with 50 lines, 251 to 300.
        Assert.Equal(Enumerable.Range(301 - kept.Length, kept.Length).Select(number => (long)number), kept);
        Assert.All(scratch.Files("*"), path => Assert.InRange(new FileInfo(path).Length, 1, 2000));
    }
}
