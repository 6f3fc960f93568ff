/*
 * Gathers frame times in an array and, once it is full, prints a summary and starts over, so each
 * line covers its own 300 frames alone.
 */
using System.Globalization;

namespace Kestrum.Floor;

/// <summary>Prints what every 300 frames took, in the words of the game's own line.</summary>
internal sealed class FrameLog
{
    private const int Batch = 300;

    private readonly double[] milliseconds = new double[Batch];
    private int count;

    public void Add(double frame, FloorOptions options)
    {
        milliseconds[count++] = frame;
        if (count < Batch)
            return;

        // Sorted, the array has the median at index 150, the 95th percentile at 285 and the
        // longest frame last.
        Array.Sort(milliseconds);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Frames: {milliseconds.Average():0.00} ms on average, {milliseconds[Batch / 2]:0.00} ms median, "
            + $"{milliseconds[Batch * 95 / 100]:0.00} ms at the 95th percentile, {milliseconds[^1]:0.00} ms at most, "
            + $"over {Batch}; {options.Sprites} sprites a frame, covering {options.Pictures:0.0} pictures"));
        count = 0;
    }
}
