/*
 * Feeds Codec.Read saves that are cut short, bit-flipped, wrongly rooted or filled with foreign
 * values, and checks how far the harm spreads. A broken stream or root has to end in
 * InvalidDataException, while a value that does not fit becomes an UnreadableValue inside its own
 * entry. Inputs come from the codec itself or from OutsideFormatter, which can write roots and
 * types that are not a list of entries.
 */
using Brenvik;
using static Kestrum.Tests.Game.SaveSystem.SampleRecords;
using static Kestrum.Tests.Game.SaveSystem.SampleSave;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class DamagedSaveTests
{
    [Fact]
    public void A_save_cut_anywhere_is_refused()
    {
        var bytes = Codec.Write(EveryShape());

        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => Codec.Read(bytes[..length]));
    }

    [Fact]
    public void A_save_with_flipped_bits_is_refused_or_read_as_something_that_can_be_saved()
    {
        // A fixed seed repeats the same flips on every run, so the round number in a failure
        // message is enough to reproduce it.
        var random = new Random(2);
        byte[][] saves = [Codec.Write(EveryShape()), OutsideFormatter.Write(EveryShape())];
        for (var round = 0; round < 5000; round++)
        {
            // Even rounds damage the codec's own save, odd ones the outside one. The copy keeps
            // flips from piling up over the rounds.
            var bytes = saves[round % 2].ToArray();
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));

            var before = GC.GetAllocatedBytesForCurrentThread();
            // Writing what was read is part of the check: data that loads but cannot be saved
            // again would fail here too.
            var error = Record.Exception(() => Codec.Write(Codec.Read(bytes)));

            Assert.True(error is null or InvalidDataException, $"Round {round}: {error}");
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
        }
    }

    [Fact]
    public void A_root_that_is_no_list_of_entries_is_refused()
    {
        Assert.All<object>(
            ["text", 1, new Spot(), new List<Spot>(), EveryShape().ToArray()],
            root => Assert.Throws<InvalidDataException>(() => Codec.Read(OutsideFormatter.Write(root))));
    }

    [Fact]
    public void An_entry_of_a_foreign_type_or_a_wrong_shape_costs_only_itself()
    {
        object[] values =
        [
            1L, "text", Ripeness.Active, new int[3], new List<int> { 1 }, new Dictionary<string, Spot> { ["a"] = default },
            new JobV1(), new List<JobV1> { new() }, Around(1), new Slot { Site = new Tower() },
            new Price { Amount = double.NaN },
            new Board { Slots = [new() { Reward = new() { Amount = double.PositiveInfinity } }] },
        ];
        // The last save swaps two length-prefixed member names of together 16 bytes, so the stream
        // stays well formed while the text lands under Amount.
        byte[][] saves =
        [
            .. values.Select(data => OutsideFormatter.Write(Around(data))),
            Codec.Write(Around(new Price { Currency = "A text where a number belongs" })).Replace(
                "\u0008Currency\u0006Amount"u8, "\u0006Amount\u0008Currency"u8),
        ];

        Assert.All(saves, bytes => Assert.IsType<UnreadableValue>(SubjectOf(Codec.Read(bytes))));
    }

    [Fact]
    public void A_bare_number_that_is_not_finite_is_left_for_its_asset_to_judge() =>
        Assert.Equal(double.NaN, SubjectOf(Codec.Read(Codec.Write(Around(double.NaN)))));
}
