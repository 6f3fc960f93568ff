/*
 * Checks the save codec's binary format against readers and writers other than itself. Entries go
 * through the codec and the outside formatter in three pairings, and the platform's own NRBF
 * decoder inspects the root record. Other tests edit the written bytes to change names and fields,
 * or hand the codec values and types that it must refuse. Results are compared through
 * SampleSave's descriptions, not by reference.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using Brenvik;
using static Brenvik.BvkSaveManager;
using static Kestrum.Tests.Game.SaveSystem.SampleRecords;
using static Kestrum.Tests.Game.SaveSystem.SampleSave;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class SaveFormatTests
{
    [Theory]
    [InlineData("us", "us")]
    [InlineData("us", "outside")]
    [InlineData("outside", "us")]
    public void Every_shape_survives_whoever_writes_and_whoever_reads(string writer, string reader)
    {
        // The empty list goes through as well, since it has a root but no entry.
        Assert.All([EveryShape(), []], (List<SaveStruct> entries) =>
        {
            var bytes = writer == "us" ? Codec.Write(entries) : OutsideFormatter.Write(entries);
            var read = reader == "us" ? Codec.Read(bytes) : (List<SaveStruct>)OutsideFormatter.Read(bytes);

            Assert.Equal(Describe(entries), Describe(read));
        });
    }

    [Fact]
    public void The_root_is_the_list_with_its_spare_slots_and_the_name_of_the_game_library()
    {
        const string Entry =
            "Brenvik.BvkSaveManager+SaveStruct, Kestrum.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
        // Two additions and one removal give a size of 1 and a version of 3, and the capacity of 3
        // leaves two empty slots behind the kept entry. The written root must show all of these.
        var entries = new List<SaveStruct>(capacity: 3) { new("removed", 1), new("kept", 2) };
        entries.RemoveAt(0);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveCodec.Game.Write(entries)));

        var slots = ((SZArrayRecord<SerializationRecord>)root.GetArrayRecord("_items")!).GetArray().Cast<ClassRecord>();
        Assert.Equal($"System.Collections.Generic.List`1[[{Entry}]]", root.TypeName.FullName);
        Assert.Equal((1, 3), (root.GetInt32("_size"), root.GetInt32("_version")));
        Assert.Equal(["kept", null, null], slots.Select(slot => slot.GetString("Name")));
        Assert.All(slots, slot => Assert.Equal(Entry, slot.TypeName.AssemblyQualifiedName));
    }

    [Fact]
    public void The_name_of_the_library_does_not_matter()
    {
        var bytes = Codec.Write(EveryShape()).Replace("Kestrum.Game, Version=0"u8, "Another.Name, Version=9"u8);

        Assert.Equal(Describe(EveryShape()), Describe(Codec.Read(bytes)));
    }

    [Fact]
    public void A_field_that_the_save_lacks_keeps_its_initial_value_and_an_extra_one_is_ignored()
    {
        // The outside formatter writes the older shape, and the renaming makes the codec read it
        // as JobV2. The save has Level and Dropped but no Added: Level becomes 3, Added keeps its
        // 7, and Dropped is passed over.
        var bytes = OutsideFormatter.Write(Around(new JobV1 { Level = 3 })).Replace("JobV1"u8, "JobV2"u8);

        var job = Assert.IsType<JobV2>(SubjectOf(Codec.Read(bytes)));
        Assert.Equal((3, 7), (job.Level, job.Added));
    }

    [Fact]
    public void A_value_that_could_not_be_read_back_is_refused()
    {
        // Both branches lead back to the same object, so a codec that followed them without a
        // check or a limit would never finish.
        var loop = new Link();
        loop.Left = loop.Right = loop;

        // These are unfit by the type of the data itself, and the message must name the entry. The
        // values in the next check have a registered type but hold something unfit deeper down: a
        // cycle, an unregistered subclass and half of a surrogate pair.
        Assert.All<object>(
            [1f, "text", Ripeness.Active, new List<int>(), new Spot[1], new JobV1(), new SaveStruct()],
            data => Assert.Contains("\"subject\"", Refusal(data).Message));
        Assert.All<object>([loop, new Slot { Site = new Tower() }, new Price { Currency = "\ud83d" }], data => Refusal(data));

        static Exception Refusal(object data) => Assert.Throws<SerializationException>(() => Codec.Write(Around(data)));
    }

    [Fact]
    public void A_record_with_a_field_that_cannot_be_saved_is_refused_from_the_start()
    {
        // The constructor refuses the type before anything is saved. Placed fails only because
        // Spot is not in the same list; SampleSave registers both.
        Assert.Contains("JobV1.Dropped", Assert.Throws<ArgumentException>(() => new SaveCodec([typeof(JobV1)])).Message);
        Assert.Contains("Placed.Position", Assert.Throws<ArgumentException>(() => new SaveCodec([typeof(Placed)])).Message);
    }

    [Fact]
    public void Only_marked_classes_and_structs_count_as_records()
    {
        // A lambda that captures nothing belongs to a generated class that bears the Serializable
        // mark itself, so the mark alone must not make a type a record.
        Func<int> lambda = () => 0;
        Type[] types = [typeof(Spot), typeof(Link), typeof(Ripeness), typeof(SaveCodec), lambda.Target!.GetType()];

        Assert.Equal([typeof(Spot), typeof(Link)], types.Where(SaveCodec.IsRecord));
    }
}
