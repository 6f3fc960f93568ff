/*
 * Pairs a CLR type with its format code and a delegate that writes its bare bytes. Reading
 * converts nothing: the decoder has already made the value, so it is only checked.
 */
using System.Collections.Immutable;

namespace Brenvik;

/// <summary>A number, flag or time stamp. <paramref name="code"/> is the format's number for its type.</summary>
internal sealed class PrimitiveCodec(Type type, byte code, Action<BinaryWriter, object> write) : ValueCodec
{
    private const int DateTimeKindShift = 62;

    /// <summary>
    /// Must stay above the two arrays: static initialisers run in textual order, and the arrays
    /// would otherwise pick up null.
    /// </summary>
    public static PrimitiveCodec Int32 { get; } = new(typeof(int), 8, (bytes, value) => bytes.Write((int)value));

    /// <summary>The primitives that an entry or a record's field may hold.</summary>
    public static ImmutableArray<PrimitiveCodec> Saveable { get; } =
    [
        Int32,
        new(typeof(bool), 1, (bytes, value) => bytes.Write((bool)value)),
        new(typeof(double), 6, (bytes, value) => bytes.Write((double)value)),
        new(typeof(DateTime), 13, (bytes, value) => bytes.Write(Pack((DateTime)value))),
    ];

    /// <summary>The primitives that an enum may be based on.</summary>
    public static ImmutableArray<PrimitiveCodec> Integers { get; } =
    [
        Int32,
        new(typeof(byte), 2, (bytes, value) => bytes.Write((byte)value)),
        new(typeof(short), 7, (bytes, value) => bytes.Write((short)value)),
        new(typeof(long), 9, (bytes, value) => bytes.Write((long)value)),
        new(typeof(sbyte), 10, (bytes, value) => bytes.Write((sbyte)value)),
        new(typeof(ushort), 14, (bytes, value) => bytes.Write((ushort)value)),
        new(typeof(uint), 15, (bytes, value) => bytes.Write((uint)value)),
        new(typeof(ulong), 16, (bytes, value) => bytes.Write((ulong)value)),
    ];

    public Type Type => type;

    public override NrbfType Declared => new(NrbfKind.Primitive, PrimitiveCode: code);

    /// <summary>
    /// No record header goes out; where the declared type is Object, EntryDataCodec writes one
    /// first.
    /// </summary>
    public override void Write(NrbfWriter writer, object? value, int depth) => write(writer, value!);

    public override object Read(object? found, ReadBudget budget, int depth)
    {
        // The match is exact, so a short for an int fails, and so does null.
        if (found?.GetType() != type)
            throw Mismatch(type.Name, found);

        if (found is double number && !double.IsFinite(number))
            throw new InvalidDataException("A number is not finite.");

        return found;
    }

    /// <summary>
    /// Ticks fit in the low 62 bits, and the kind takes the top two: Utc, which is 1, adds 1
    /// shifted by 62.
    /// </summary>
    private static long Pack(DateTime time) => time.Ticks | ((long)time.Kind << DateTimeKindShift);
}
