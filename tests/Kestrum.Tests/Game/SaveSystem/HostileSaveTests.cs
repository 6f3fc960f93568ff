/*
 * Reads saves built to exhaust memory, stack or time, and checks that the cost stays bounded.
 * Every read goes through ReadWithinBounds, which limits allocation in proportion to the input. A
 * value that is too costly must become an UnreadableValue in its own entry, while a stream whose
 * records declare impossible sizes or nesting must be refused with InvalidDataException.
 */
using Brenvik;
using static Brenvik.BvkSaveManager;
using static Kestrum.Tests.Game.SaveSystem.SampleRecords;
using static Kestrum.Tests.Game.SaveSystem.SampleSave;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class HostileSaveTests
{
    private const int Huge = 2_000_000_000;

    [Fact]
    public void Cycles_deep_chains_and_doubling_references_cost_only_their_entry()
    {
        var loop = new Link();
        loop.Left = loop.Right = loop;
        var chain = Enumerable.Range(0, 50_000).Aggregate(new Link(), (next, _) => new() { Left = next });
        // Each link points twice at the one before, so 29 objects form 2^28, some 268 million,
        // paths; a walk that follows every reference would not finish in reasonable time.
        var doubling = Enumerable.Range(0, 28).Aggregate(new Link(), (next, _) => new() { Left = next, Right = next });

        Assert.All([loop, chain, doubling], link => AssertOnlySubjectIsLost(OutsideFormatter.Write(Around(link))));
    }

    [Fact]
    public void Many_entries_cannot_multiply_one_large_value()
    {
        object[] values =
        [
            Enumerable.Range(0, 2000).Select(_ => new Placed()).ToList(),
            new List<Placed>(capacity: 10_000),
            new Price { Currency = new string('x', 50_000) },
        ];

        Assert.All(values, data =>
        {
            // All 2000 entries share one object, which the formatter writes once. Copied out for
            // each entry, the list of 2000 records would grow to four million. At least one entry
            // must survive, and at most ten.
            var bytes = OutsideFormatter.Write(Enumerable.Repeat(new SaveStruct("same", data), 2000).ToList());
            Assert.InRange(ReadWithinBounds(bytes).Count(entry => entry.Data is not UnreadableValue), 1, 10);
        });
    }

    [Fact]
    public void A_list_of_billions_of_empty_slots_or_with_a_false_count_costs_only_its_entry()
    {
        // Distinctive numbers, so that their four bytes can be found in the stream and replaced.
        // The empty list is written with its whole backing array, which is why its capacity
        // appears there.
        const int Slots = 0x4321;
        const int Count = 0x1234;
        var list = new List<Placed?>(Slots);
        var emptySlots = OutsideFormatter.Write(Around(list));
        list.AddRange(new Placed?[Count]);
        var counted = Codec.Write(Around(list));

        AssertOnlySubjectIsLost(emptySlots.Replace(Bytes(Slots), Bytes(Huge)));
        AssertOnlySubjectIsLost(counted.Replace(Bytes(Count), Bytes(Huge)));
        AssertOnlySubjectIsLost(counted.Replace(Bytes(Count), Bytes(-1)));
    }

    [Fact]
    public void Huge_declared_lengths_and_endless_nesting_are_refused()
    {
        byte[] header = [0, .. Bytes(1), .. Bytes(-1), .. Bytes(1), .. Bytes(0)];
        byte[] classNamedA = [4, .. Bytes(1), 1, (byte)'A'];
        // Each object names the class with id 1 again and sits inside the previous one, 100,000
        // levels deep, for a few bytes per level.
        var nestedObjects = Enumerable.Range(2, 100_000).SelectMany(id => (byte[])[1, .. Bytes(id), .. Bytes(1)]);
        var records = new Dictionary<string, byte[]>
        {
            ["text"] = [6, .. Bytes(1), 0xFF, 0xFF, 0xFF, 0xFF, 0x03],
            ["array of doubles"] = [15, .. Bytes(1), .. Bytes(Huge), 6],
            ["array of nulls"] = [16, .. Bytes(1), .. Bytes(Huge), 14, .. Bytes(Huge)],
            ["member count"] = [.. classNamedA, .. Bytes(Huge)],
            ["nesting"] = [.. classNamedA, .. Bytes(1), 1, (byte)'m', 2, .. nestedObjects, 10],
        };

        Assert.All(records.Keys, name =>
            Assert.Throws<InvalidDataException>(() => ReadWithinBounds([.. header, .. records[name], 11])));
    }

    private static byte[] Bytes(int number) => BitConverter.GetBytes(number);

    private static void AssertOnlySubjectIsLost(byte[] bytes) =>
        Assert.IsType<UnreadableValue>(SubjectOf(ReadWithinBounds(bytes)));

    private static List<SaveStruct> ReadWithinBounds(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return Codec.Read(bytes);
        }
        finally
        {
            // Checked in the finally block so that it also holds when the read throws. A save of
            // 1,000 bytes may allocate 4,100,000; the long factor keeps large inputs from
            // overflowing an int.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000 + (100L * bytes.Length));
        }
    }
}
