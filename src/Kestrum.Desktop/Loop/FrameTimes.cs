using System.Diagnostics;

namespace Kestrum.Desktop.Loop;

/// <summary>
/// With <c>--dev</c>, logs how long the frames took to step, draw and hand over, what they drew and what the managed
/// heap holds, every so many frames. benchmarks/scripts/floor.sh reads these lines.
/// </summary>
internal sealed class FrameTimes
{
    private const int Batch = 300;

    private readonly double[] milliseconds = new double[Batch];
    private long started;
    private long sprites, redrawn;
    private double pixels;
    private int count;

    public void Begin() => started = Stopwatch.GetTimestamp();

    /// <param name="drawn">What the frame drew.</param>
    /// <param name="screen">The pixels of the picture, to count the sprites' pixels in whole pictures.</param>
    public void End(FrameCost drawn, PixelSize screen)
    {
        milliseconds[count++] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        sprites += drawn.Sprites;
        redrawn += drawn.Redrawn;
        pixels += drawn.Pixels / ((double)screen.Width * screen.Height);
        if (count < Batch)
            return;

        Array.Sort(milliseconds);
        var memory = GC.GetGCMemoryInfo();
        Log.Info($"Frames: {milliseconds.Average():0.00} ms on average, {milliseconds[Batch / 2]:0.00} ms median, "
            + $"{milliseconds[Batch * 95 / 100]:0.00} ms at the 95th percentile, {milliseconds[^1]:0.00} ms at most, over {Batch}; "
            + $"{sprites / Batch} sprites a frame, covering {pixels / Batch:0.0} pictures, {redrawn} kept pictures drawn anew; "
            + $"managed heap {memory.HeapSizeBytes >> 20} MB of {memory.TotalCommittedBytes >> 20} MB committed, "
            + $"{GC.CollectionCount(2)} full collections");
        (sprites, redrawn, pixels, count) = (0, 0, 0, 0);
    }
}
