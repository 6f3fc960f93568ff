/*
 * Builds sample entries for the save tests and compares what comes back. EveryShape feeds the
 * round trips, while Around and SubjectOf work as a pair: one puts a value between two plain
 * entries, the other checks those two and hands back the value. Describe turns entries into text,
 * because records without value equality could not be compared directly. Replace edits written
 * bytes to imitate another writer or a damaged save.
 */
using System.Text;
using System.Text.Json;
using Brenvik;
using static Brenvik.BvkSaveManager;
using static Kestrum.Tests.Game.SaveSystem.SampleRecords;

namespace Kestrum.Tests.Game.SaveSystem;

internal static class SampleSave
{
    /// <summary>
    /// The serializer skips public fields by default, so without this option records that differ
    /// would be described alike.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// JobV1 and Tower are not registered, and the refusal tests rely on that.
    /// </summary>
    public static SaveCodec Codec { get; } =
        new([typeof(Spot), typeof(Placed), typeof(Price), typeof(Slot), typeof(Board), typeof(Link), typeof(JobV2)]);

    public static List<SaveStruct> EveryShape()
    {
        // The extra tick, 100 ns, is lost if a date is stored any more coarsely.
        var noon = new DateTime(2030, 1, 2, 12, 0, 0, DateTimeKind.Utc).AddTicks(1);
        var site = new Placed { Position = new(3, -4) };
        var price = new Price { Currency = "Żetony 🪙", Amount = 0.1 };
        var slot =
            new Slot { Reward = price, Ripeness = Ripeness.Active, Grade = Grade.Top, IsDue = true, Start = noon, Site = site };
        // Capacities above the counts leave spare slots to write, and the site recurs within one
        // list and in several entries, so repeated references are covered too.
        return
        [
            new("null", null),
            new("int", int.MinValue),
            new("double", 1e300),
            new("bool", true),
            new("utc", noon),
            new("zero date", default(DateTime)),
            new("struct", price),
            new("class", site),
            new("structs", new List<Spot>(capacity: 5) { new(1, 2), new(3, 4) }),
            new("classes", new List<Placed?>(capacity: 300) { site, null, new(), site }),
            new("empty", new List<Placed>()),
            new("also empty", new List<Placed>()),
            new("board", new Board { Refreshed = noon, Slots = [slot, default, slot] }),
            new("bare board", default(Board)),
            new("tree", new Link { Left = new() { Right = new() } }),
        ];
    }

    /// <summary>One entry between two plain ones, which must outlive whatever happens to it.</summary>
    public static List<SaveStruct> Around(object? data) =>
        [new("before", 1), new("subject", data), new("after", new List<Spot> { new(5, 6) })];

    /// <summary>Checks the neighbours given by <see cref="Around"/>, and returns the data between them.</summary>
    public static object? SubjectOf(List<SaveStruct> entries)
    {
        // The subject's data is blanked on both sides, so only its name and the neighbours are
        // compared here.
        Assert.Equal(Describe(Around(null)), Describe([entries[0], entries[1] with { Data = null }, entries[2]]));
        return entries[1].Data;
    }

    /// <summary>
    /// The type name is needed because the JSON of int 1 and double 1 is the same, as is that of
    /// two empty lists of different types.
    /// </summary>
    public static string[] Describe(List<SaveStruct> entries) =>
        [.. entries.Select(entry => $"{entry.Name} {entry.Data?.GetType()} {JsonSerializer.Serialize(entry.Data, WithFields)}")];

    public static byte[] Replace(this byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement)
    {
        // Latin-1 maps each byte to one character and back, so replacing text replaces bytes
        // without loss. Strings in the format carry their length, so a name should be swapped for
        // one equally long.
        var text = Encoding.Latin1.GetString(bytes);
        // Without this check a pattern that is not found would leave the bytes intact, and a test
        // would go on with an unaltered save.
        Assert.Contains(Encoding.Latin1.GetString(old), text, StringComparison.Ordinal);
        return Encoding.Latin1.GetBytes(text.Replace(Encoding.Latin1.GetString(old), Encoding.Latin1.GetString(replacement)));
    }
}
