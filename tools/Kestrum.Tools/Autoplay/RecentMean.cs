namespace Kestrum.Tools.Autoplay;

/// <summary>The mean of the last few samples of a rate that jumps from one tick to the next.</summary>
internal sealed class RecentMean(int size)
{
    private readonly Queue<double> samples = new();

    public bool IsFull => samples.Count == size;

    /// <summary>Zero before any sample.</summary>
    public double Mean => samples.Count == 0 ? 0 : samples.Average();

    public void Add(double sample)
    {
        samples.Enqueue(sample);
        while (samples.Count > size)
            samples.Dequeue();
    }
}
