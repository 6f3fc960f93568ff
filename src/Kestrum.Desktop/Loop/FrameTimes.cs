using System.Diagnostics;

namespace Kestrum.Desktop.Loop;

/// <summary>With <c>--dev</c>, logs how long the frames took to step, draw and hand over, and what the managed heap holds, every so many frames.</summary>
internal sealed class FrameTimes
{
    private const int Batch = 300;

    private long started;
    private double total, slowest;
    private int count;

    public void Begin() => started = Stopwatch.GetTimestamp();

    public void End()
    {
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        (total, slowest, count) = (total + milliseconds, Math.Max(slowest, milliseconds), count + 1);
        if (count < Batch)
            return;

        var memory = GC.GetGCMemoryInfo();
        Log.Info($"Frames: {total / count:0.00} ms on average, {slowest:0.00} ms at most, over {count}; "
            + $"managed heap {memory.HeapSizeBytes >> 20} MB of {memory.TotalCommittedBytes >> 20} MB committed, "
            + $"{GC.CollectionCount(2)} full collections");
        (total, slowest, count) = (0, 0, 0);
    }
}
