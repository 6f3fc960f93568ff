/*
 * Checks the game's log file: the form of its lines, its size cap, the counting of repeats,
 * writing from many threads and getting over a missing folder. Each test writes through a LogFile
 * on a hand-turned clock and reads the file back while the log is still open. Lines gives the raw
 * lines, and Messages cuts off the time and level.
 */
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly HandTurnedTime time = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_line_is_in_the_file_at_once_after_those_of_the_last_run()
    {
        File.WriteAllText(scratch["game.log"], "earlier\n");
        using var log = new LogFile(scratch["game.log"], time: time);

        log.Write(LogLevel.Warning, "Too hot\r\nat the reactor");

        // The second line of a message is indented by four spaces, and its carriage return is
        // dropped.
        Assert.Equal(["earlier", "2030-01-02 03:04:05.000Z Warning Too hot", "    at the reactor"], Lines("game.log"));
    }

    [Fact]
    public void The_newest_lines_are_kept_in_two_files_of_capped_size()
    {
        using var log = new LogFile(scratch["game.log"], maxBytes: 1000, time);
        for (var number = 1; number <= 500; number++)
            log.Write(LogLevel.Info, $"{number}");

        string[] kept = [.. Messages("game.previous.log"), .. Messages("game.log")];
        // The kept numbers must be an unbroken run that ends at 500: if 50 are left, they are 451
        // to 500. With a three-digit number a line takes 37 bytes, so a file of 1000 holds at most
        // 27 of those.
        Assert.Equal(Enumerable.Range(501 - kept.Length, kept.Length).Select(number => $"{number}"), kept);
        Assert.Equal([true, true], scratch.Files("*").Select(path => new FileInfo(path).Length <= 1000));
    }

    [Fact]
    public void Messages_that_come_in_every_frame_are_counted_until_they_stop()
    {
        using var log = new LogFile(scratch["game.log"], time: time);
        // The two messages alternate, so comparing each with only the one before it would find no
        // repeats. Each is written once and its other 99 are counted.
        for (var frame = 0; frame < 100; frame++)
        {
            log.Write(LogLevel.Error, "A");
            log.Write(LogLevel.Error, "B");
            time.Pass(seconds: 0.1);
        }

        // The quiet spell brings out the counts, and the next A is then written as a new message.
        time.Pass(seconds: 5);
        log.Write(LogLevel.Error, "A");

        Assert.Equal(["A", "B", "(repeated 99x) A", "(repeated 99x) B", "A"], Messages("game.log"));
    }

    [Fact]
    public void Lines_from_many_threads_all_arrive_whole()
    {
        using var log = new LogFile(scratch["game.log"], time: time);

        Parallel.For(0, 2000, number => log.Write(LogLevel.Info, $"{number}"));

        // Threads finish in no fixed order, so both sides are sorted. A torn or lost line would
        // still show up as a difference.
        Assert.Equal(Enumerable.Range(0, 2000).Select(number => $"{number}").Order(), Messages("game.log").Order());
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_silent_and_recovers()
    {
        using var log = new LogFile(scratch["later/game.log"], time: time);
        // The folder does not exist yet, so this line is dropped without an exception and is not
        // made up for later.
        log.Write(LogLevel.Info, "lost");

        Directory.CreateDirectory(scratch["later"]);
        log.Write(LogLevel.Info, "kept");

        Assert.Equal(["kept"], Messages("later/game.log"));
    }

    private IEnumerable<string> Messages(string name) =>
        Lines(name).Select(line => line["2030-01-02 03:04:05.000Z Warning ".Length..]);

    private string[] Lines(string name)
    {
        // The log still has the file open for writing, so the reader must allow that sharing,
        // which File.ReadAllLines does not.
        using var reader = new StreamReader(File.Open(scratch[name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
