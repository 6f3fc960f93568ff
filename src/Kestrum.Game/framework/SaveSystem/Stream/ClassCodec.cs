using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Brenvik;

/// <summary>A value that the stream holds as a named class with members: a record, an enum or a list.</summary>
internal abstract class ClassCodec(Type type, string name) : ValueCodec
{
    /// <summary>Far more than any record needs and far less than the stack holds. A cycle ends here too.</summary>
    private const int MaxDepth = 32;

    private readonly bool isStruct = type.IsValueType;

    public Type Type => type;

    /// <summary>The name as <see cref="StreamNames.Of"/> gives it for a value of this type.</summary>
    public string Name => name;

    public override NrbfType Declared => new(NrbfKind.GameClass, name);

    public abstract IReadOnlyList<(string Name, ValueCodec Codec)> Members { get; }

    public sealed override void Write(NrbfWriter writer, object? value, int depth)
    {
        if (value is null)
            writer.WriteNull();
        else if (value.GetType() != type)
            throw new SerializationException($"A {value.GetType()} cannot be saved in the place of a {name}.");
        else if (depth > MaxDepth)
            throw new SerializationException($"A {name} cannot be saved: it contains itself or is nested too deeply.");
        else if (isStruct)
            writer.WriteInPlace(this, value, depth);
        else
            writer.WriteReference(id => writer.WriteClass(id, this, value, depth));
    }

    public sealed override object? Read(object? found, ReadBudget budget, int depth)
    {
        if (found is null && !isStruct)
            return null;

        if (found is not ClassRecord record || StreamNames.Of(record) != name)
            throw Mismatch(name, found);

        if (depth > MaxDepth)
            throw new InvalidDataException($"A {name} contains itself or is nested too deeply.");

        budget.CountObject(record);
        return ReadMembers(record, budget, depth + 1);
    }

    /// <summary>Writes the value's members in the order of <see cref="Members"/>.</summary>
    public abstract void WriteMembers(NrbfWriter writer, object value, int depth);

    protected abstract object ReadMembers(ClassRecord record, ReadBudget budget, int depth);
}
