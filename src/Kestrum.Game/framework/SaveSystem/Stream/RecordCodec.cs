/*
 * Maps a record's fields to stream members by reflection. Codecs are made in two steps: the
 * constructor collects the fields, and Link gives each one a codec, so nothing may be written or
 * read before Link has run. ForAll builds the table for the game's records and their lists, while
 * ForEntry builds the codec of the save's own entry struct, whose data goes through
 * EntryDataCodec.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brenvik;

/// <summary>One of the game's records, field by field under the fields' declared names.</summary>
internal sealed class RecordCodec : ClassCodec
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConstructorInfo? constructor;
    private readonly FieldInfo[] fields;
    private readonly (string Name, ValueCodec Codec)[] members;

    private RecordCodec(Type type) : base(type, type.FullName!)
    {
        // Null when there is no parameterless constructor, as with many structs; ReadMembers then
        // starts from zeroed memory.
        constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);
        fields = [.. FieldsOf(type).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))];
        members = new (string, ValueCodec)[fields.Length];
        // Members are found by name when reading, so a private field that shares its name with one
        // in a base class would be ambiguous.
        if (type.IsGenericType || fields.DistinctBy(field => field.Name).Count() < fields.Length)
            throw new ArgumentException($"{type} cannot be saved: it is generic or has two fields of one name.");
    }

    public override IReadOnlyList<(string Name, ValueCodec Codec)> Members => members;

    /// <summary>The codecs of the given records, of lists of them and of the primitives, by type.</summary>
    public static Dictionary<Type, ValueCodec> ForAll(IEnumerable<Type> recordTypes)
    {
        var codecs = PrimitiveCodec.Saveable.ToDictionary(codec => codec.Type, ValueCodec (codec) => codec);
        var records = recordTypes.Distinct().Select(type => new RecordCodec(type)).ToList();
        foreach (var record in records)
        {
            var list = new ListCodec(record);
            codecs.Add(record.Type, record);
            codecs.Add(list.Type, list);
        }

        // Records refer to each other, so their fields are looked up once all of them exist.
        records.ForEach(record => record.Link(type => type.IsEnum ? new EnumCodec(type) : codecs.GetValueOrDefault(type)));
        return codecs;
    }

    public static RecordCodec ForEntry(EntryDataCodec data)
    {
        var entry = new RecordCodec(typeof(BvkSaveManager.SaveStruct));
        entry.Link(_ => data);
        return entry;
    }

    public override void WriteMembers(NrbfWriter writer, object value, int depth)
    {
        for (var i = 0; i < fields.Length; i++)
            members[i].Codec.Write(writer, fields[i].GetValue(value), depth);
    }

    protected override object ReadMembers(ClassRecord record, ReadBudget budget, int depth)
    {
        // The constructor runs so that a field which an older save lacks has its initial value.
        var value = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
        // Members unknown to the record are ignored. A struct stays boxed here, so SetValue
        // changes the box that is returned.
        for (var i = 0; i < fields.Length; i++)
        {
            var (name, codec) = members[i];
            if (record.HasMember(name))
                fields[i].SetValue(value, codec.Read(record.GetRawValue(name), budget, depth));
        }

        return value;
    }

    /// <summary>
    /// DeclaredOnly with a walk up the base types is needed because GetFields leaves out a base
    /// class's private fields. Derived fields come first.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    private void Link(Func<Type, ValueCodec?> codecFor)
    {
        foreach (var (i, field) in fields.Index())
        {
            // Strings are settled before codecFor is asked; null from it means the type cannot be
            // saved.
            var codec = field.FieldType == typeof(string) ? new TextCodec() : codecFor(field.FieldType);
            members[i] = (field.Name, codec ?? throw new ArgumentException($"{Name}.{field.Name} is of no saveable type."));
        }
    }
}
