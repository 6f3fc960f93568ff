using System.Runtime.InteropServices;

namespace Brenvik;

/// <summary>
/// Follows the sample of an estimate cycle by cycle and tells what the cycles after it earn, once the network has
/// settled. A network starts cold after a load: its sources boot up and their waste heat rises until the cooling holds
/// it, or until it stops a source that nothing cools. Such a start is paid once, as sampled; only what comes after it
/// is stretched over the rest of the time away. A sample that has not yet seen a repeat goes on until it does.
/// </summary>
/// <remarks>
/// At the prices of the estimate, a network's work depends on nothing but the state its sources carry from one cycle
/// into the next, so once that state comes round again the cycles in between repeat for ever. The state is kept at
/// cycles 1, 2, 4, 8 and so on, and compared with every later one until the next such cycle: this finds any repeat
/// within about twice the cycles it takes to begin, with one copy of the state held.
/// </remarks>
/// <param name="sample">The cycles that the sample is meant to take, room for their incomes from the start.</param>
internal sealed class SettledIncome(int sample)
{
    private readonly List<double> incomes = new(sample);
    private PowerSourceCore.Carried[] checkpoint = [];
    private int count, checkpointAt, stride = 1;

    /// <summary>Cycles after which the network repeats itself; 0 while no repeat has been seen.</summary>
    public int Period { get; private set; }

    /// <summary>What so many cycles after the end of the sample earn.</summary>
    public double EarnedOver(int cycles)
    {
        if (Period > 0)
        {
            // The last period of the sample comes round for ever: so many whole ones, then the start of one more.
            int first = count - Period;
            return ((double)(cycles / Period) * Sum(first, Period)) + Sum(first, cycles % Period);
        }

        // Without a repeat, which only a sample cut short by the longest absence lacks, the later half is the best guess.
        int half = (count + 1) / 2;
        return half > 0 ? cycles * Sum(count - half, half) / half : 0;
    }

    /// <summary>Takes the income of the cycle just worked, and the state its sources came out of it with.</summary>
    public void Add(double income, ReadOnlySpan<PowerSourceCore> sources)
    {
        incomes.Add(income);
        count++;
        if (Period > 0)
            return;

        if (count > 1 && Matches(sources))
            Period = count - checkpointAt;
        else if (count == 1 || count - checkpointAt == stride)
        {
            if (count > 1)
                stride *= 2;
            Keep(sources);
        }
    }

    private double Sum(int first, int length)
    {
        double sum = 0;
        foreach (double income in CollectionsMarshal.AsSpan(incomes).Slice(first, length))
            sum += income;
        return sum;
    }

    private bool Matches(ReadOnlySpan<PowerSourceCore> sources)
    {
        if (sources.Length != checkpoint.Length)
            return false;

        for (int i = 0; i < sources.Length; i++)
        {
            if (sources[i].CarriedState != checkpoint[i])
                return false;
        }

        return true;
    }

    private void Keep(ReadOnlySpan<PowerSourceCore> sources)
    {
        if (checkpoint.Length != sources.Length)
            checkpoint = new PowerSourceCore.Carried[sources.Length];
        for (int i = 0; i < sources.Length; i++)
            checkpoint[i] = sources[i].CarriedState;
        checkpointAt = count;
    }
}
