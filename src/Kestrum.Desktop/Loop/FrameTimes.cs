using System.Diagnostics;
using System.Runtime;

namespace Kestrum.Desktop.Loop;

/// <summary>
/// With <c>--dev</c>, logs how long the frames took to step, draw and hand over, what they drew and what the managed
/// heap holds, every so many frames, and each frame that a player could feel on its own line, with where its time
/// went: one of 8 ms or more, and twice the median or more. benchmarks/scripts/floor.sh and hitches.sh read these
/// lines.
/// </summary>
internal sealed class FrameTimes
{
    private const int Batch = 300;

    /// <summary>Half a frame at 60 a second: a frame this long is felt, however fast the others are.</summary>
    private const double SlowFrame = 8;

    /// <summary>
    /// A frame counts as slow from this many times the last batch's median: on a busy machine, where every frame takes
    /// longer, a line for each would fill the log.
    /// </summary>
    private const double SlowerThanMedian = 2;

    private readonly double[] milliseconds = new double[Batch];
    private long started, stepped, drawn;
    private long allocatedBefore;
    private int collectionsBefore;
    private long compiledBefore;
    private TimeSpan compilingBefore;
    private long sprites, redrawn;
    private double pixels;
    private int count;
    private double lastMedian;

    public void Begin()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        collectionsBefore = GC.CollectionCount(0);
        compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        compilingBefore = JitInfo.GetCompilationTime(currentThread: true);
        started = Stopwatch.GetTimestamp();
    }

    public void Stepped() => stepped = Stopwatch.GetTimestamp();

    public void Drawn() => drawn = Stopwatch.GetTimestamp();

    /// <param name="cost">
    /// What the frame drew; null for one that only stepped, which is logged where it was slow and left out of the
    /// batch's figures.
    /// </param>
    /// <param name="screen">The pixels of the picture, to count the sprites' pixels in whole pictures.</param>
    public void End(FrameCost? cost, PixelSize screen)
    {
        long ended = Stopwatch.GetTimestamp();
        double frame = Stopwatch.GetElapsedTime(started, ended).TotalMilliseconds;
        if (frame >= Math.Max(SlowFrame, SlowerThanMedian * lastMedian))
            LogSlowFrame(frame, ended, cost);
        if (cost is not { } drew)
            return;

        milliseconds[count++] = frame;
        sprites += drew.Sprites;
        redrawn += drew.Redrawn;
        pixels += drew.Pixels / ((double)screen.Width * screen.Height);
        if (count < Batch)
            return;

        Array.Sort(milliseconds);
        lastMedian = milliseconds[Batch / 2];
        var memory = GC.GetGCMemoryInfo();
        Log.Info($"Frames: {milliseconds.Average():0.00} ms on average, {milliseconds[Batch / 2]:0.00} ms median, "
            + $"{milliseconds[Batch * 95 / 100]:0.00} ms at the 95th percentile, {milliseconds[^1]:0.00} ms at most, over {Batch}; "
            + $"{sprites / Batch} sprites a frame, covering {pixels / Batch:0.0} pictures, {redrawn} kept pictures drawn anew; "
            + $"managed heap {memory.HeapSizeBytes >> 20} MB of {memory.TotalCommittedBytes >> 20} MB committed, "
            + $"{GC.CollectionCount(2)} full collections");
        (sprites, redrawn, pixels, count) = (0, 0, 0, 0);
    }

    /// <param name="cost">What it drew; null where it drew nothing.</param>
    private void LogSlowFrame(double frame, long ended, FrameCost? cost)
    {
        // Read before the line is written, which allocates.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        int collections = GC.CollectionCount(0) - collectionsBefore;
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
        var compiling = JitInfo.GetCompilationTime(currentThread: true) - compilingBefore;
        var (parts, picture) = cost is { } drew
            ? ($"step {Stopwatch.GetElapsedTime(started, stepped).TotalMilliseconds:0.0}, "
                + $"draw {Stopwatch.GetElapsedTime(stepped, drawn).TotalMilliseconds:0.0}, "
                + $"hand-over {Stopwatch.GetElapsedTime(drawn, ended).TotalMilliseconds:0.0}",
                $"{drew.Sprites} sprites, {drew.Redrawn} kept pictures drawn anew")
            : ("only stepped, not drawn", "no picture");
        Log.Info($"Slow frame: {frame:0.0} ms, {parts}; {allocated >> 10} KB allocated, {collections} collections, "
            + $"{compiled} methods compiled in {compiling.TotalMilliseconds:0.0} ms; {picture}");
    }
}
