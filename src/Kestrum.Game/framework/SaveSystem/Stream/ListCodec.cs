/*
 * Maps a generic list of one record type to three members and back. Writing hands the array to
 * SlotsCodec and puts the count and the change counter beside its reference; reading takes the raw
 * slots, checks the claimed size against them, then has the record codec turn the used ones into
 * items.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Brenvik;

/// <summary>A list of records, which the format holds as the list's own three fields.</summary>
internal sealed class ListCodec : ClassCodec
{
    private const string Items = "_items";
    private const string Size = "_size";
    private const string Version = "_version";

    private readonly RecordCodec item;
    private readonly SlotsCodec slots;
    private readonly FieldInfo version;

    public ListCodec(RecordCodec item) : base(typeof(List<>).MakeGenericType(item.Type), StreamNames.ListOf(item.Name))
    {
        this.item = item;
        slots = new SlotsCodec(item, Type);
        Declared = new(NrbfKind.SystemClass, StreamNames.QualifiedListOf(item.Name));

        // The change counter has no accessor. Its name is fixed, because streams like ours depend on it.
        version = Type.GetField(Version, BindingFlags.Instance | BindingFlags.NonPublic)!;
    }

    public override NrbfType Declared { get; }

    public override IReadOnlyList<(string Name, ValueCodec Codec)> Members =>
        [(Items, slots), (Size, PrimitiveCodec.Int32), (Version, PrimitiveCodec.Int32)];

    public override void WriteMembers(NrbfWriter writer, object value, int depth)
    {
        // The order must match Members, since values are written without names. Only the array's
        // reference lands here; its slots follow later.
        slots.Write(writer, value, depth);
        writer.Write(((IList)value).Count);
        writer.Write((int)version.GetValue(value)!);
    }

    protected override object ReadMembers(ClassRecord record, ReadBudget budget, int depth)
    {
        var found = slots.Read(record.GetRawValue(Items), budget, depth);
        var size = record.GetInt32(Size);
        // Spare slots are normal: 3 items in 4 slots pass, 5 in 4 throw. Slots past the size are
        // never read as items.
        if (size < 0 || size > found.Length)
            throw new InvalidDataException($"A list of {found.Length} slots claims {size} items.");

        var list = (IList)Activator.CreateInstance(Type)!;
        for (var i = 0; i < size; i++)
            list.Add(item.Read(found[i], budget, depth));

        return list;
    }
}
