using System.Formats.Nrbf;

namespace Brenvik;

/// <summary>An enum, which the format holds as a class whose one member is the number.</summary>
internal sealed class EnumCodec(Type type) : ClassCodec(type, type.FullName!)
{
    private const string NumberMember = "value__";

    private readonly PrimitiveCodec number = PrimitiveCodec.Integers.Single(codec => codec.Type == type.GetEnumUnderlyingType());

    public override IReadOnlyList<(string Name, ValueCodec Codec)> Members => [(NumberMember, number)];

    // A boxed enum unboxes as its underlying type.
    public override void WriteMembers(NrbfWriter writer, object value, int depth) => number.Write(writer, value, depth);

    protected override object ReadMembers(ClassRecord record, ReadBudget budget, int depth) =>
        Enum.ToObject(Type, number.Read(record.GetRawValue(NumberMember), budget, depth));
}
