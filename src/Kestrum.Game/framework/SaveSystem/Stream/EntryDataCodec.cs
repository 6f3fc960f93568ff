using System.Collections.Frozen;
using System.Formats.Nrbf;

namespace Brenvik;

/// <summary>
/// An entry's data. This is the one place where the stream says what type a value has, and it can only pick from the table.
/// </summary>
internal sealed class EntryDataCodec(Dictionary<Type, ValueCodec> codecs) : ValueCodec
{
    private readonly FrozenDictionary<Type, ValueCodec> byType = codecs.ToFrozenDictionary();
    private readonly FrozenDictionary<string, ClassCodec> byName =
        codecs.Values.OfType<ClassCodec>().ToFrozenDictionary(codec => codec.Name);

    public override NrbfType Declared => new(NrbfKind.Object);

    public ClassCodec CodecOf(Type record) => (ClassCodec)byType[record];

    public bool CanWrite(object? value) => value is null or UnreadableValue || byType.ContainsKey(value.GetType());

    public override void Write(NrbfWriter writer, object? value, int depth)
    {
        if (value is null or UnreadableValue)
        {
            writer.WriteNull();
            return;
        }

        var codec = byType[value.GetType()];
        if (codec is PrimitiveCodec)
            writer.BeginTypedPrimitive(codec.Declared);

        codec.Write(writer, value, depth);
    }

    public override object? Read(object? found, ReadBudget budget, int depth)
    {
        // A bare number passes even when it is not finite; the asset that restores it decides.
        if (found is null || byType.ContainsKey(found.GetType()))
            return found;

        var name = StreamNames.Of(found);
        if (found is not ClassRecord || !byName.TryGetValue(name, out var codec))
            return new UnreadableValue($"{name} is not a type that the game saves.");

        try
        {
            return codec.Read(found, budget, depth);
        }
        catch (Exception error)
        {
            // Whatever is wrong with this entry, the player keeps the others.
            return new UnreadableValue($"{name}: {StreamNames.Clip(error.Message)}");
        }
    }
}
