using System.Formats.Nrbf;

namespace Brenvik;

/// <summary>
/// Keeps what one stream unfolds into in proportion to its length. The format has two ways to say much in a few bytes:
/// references to something already written, and runs of empty array slots.
/// </summary>
internal sealed class ReadBudget(int streamLength)
{
    private const int Allowance = 16 * 1024;
    private const int ShortText = 256;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private long repeatsLeft = Allowance;
    private long slotsLeft = (long)streamLength + Allowance;

    public void CountObject(ClassRecord record) => CountIfRepeated(record, 1);

    public void CountText(string text)
    {
        if (text.Length > ShortText)
            CountIfRepeated(text, text.Length);
    }

    public void CountSlots(int length) => Spend(ref slotsLeft, length, "A list is longer than the save could hold.");

    // The first use is free, so an entry that shares nothing is read even after another has spent the allowance.
    private void CountIfRepeated(object value, int cost)
    {
        if (!seen.Add(value))
            Spend(ref repeatsLeft, cost, "The same values are referred to too often.");
    }

    private static void Spend(ref long left, int cost, string complaint)
    {
        if (cost > left)
            throw new InvalidDataException(complaint);

        left -= cost;
    }
}
