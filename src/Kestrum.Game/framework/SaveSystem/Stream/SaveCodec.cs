using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;
using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>
/// Turns the save's entries into an MS-NRBF stream and back. An entry holds null, an int, a double, a bool, a DateTime,
/// a record or a list of records. Immutable, so one codec serves any number of threads.
/// </summary>
public sealed class SaveCodec
{
    private readonly EntryDataCodec data;
    private readonly ListCodec root;

    /// <param name="recordTypes">
    /// The only types that reading ever creates. Their fields, but for those marked <c>[NonSerialized]</c>, are saved by
    /// name and may be of any type that an entry holds, a string or an enum.
    /// </param>
    /// <exception cref="ArgumentException">A record has a field that cannot be saved.</exception>
    public SaveCodec(IEnumerable<Type> recordTypes)
    {
        data = new EntryDataCodec(RecordCodec.ForAll(recordTypes));
        root = new ListCodec(RecordCodec.ForEntry(data));
    }

    /// <summary>The codec for the game's records: its classes and structs marked <c>[Serializable]</c>.</summary>
    public static SaveCodec Game { get; } = new(typeof(SaveCodec).Assembly.GetTypes().Where(IsRecord));

    /// <exception cref="SerializationException">An entry holds something that a save cannot.</exception>
    public byte[] Write(List<SaveStruct> entries)
    {
        foreach (var entry in entries)
        {
            if (!data.CanWrite(entry.Data))
                throw new SerializationException($"The entry \"{entry.Name}\" cannot be saved: it is a {entry.Data?.GetType()}.");
        }

        return Encode(root, entries);
    }

    /// <summary>An entry whose data makes no sense comes back with an <see cref="UnreadableValue"/> in its place.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a list of entries.</exception>
    public List<SaveStruct> Read(byte[] bytes) => (List<SaveStruct>)Decode(root, bytes);

    /// <summary>A stream that holds one record by itself, as the earliest saves did.</summary>
    public byte[] WriteRecord<T>(T record)
        where T : notnull => Encode(data.CodecOf(typeof(T)), record);

    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public T ReadRecord<T>(byte[] bytes) => (T)Decode(data.CodecOf(typeof(T)), bytes);

    private static byte[] Encode(ClassCodec codec, object value)
    {
        try
        {
            return NrbfWriter.WriteStream(codec, value);
        }
        catch (EncoderFallbackException error)
        {
            throw new SerializationException("A text with half a surrogate pair cannot be saved.", error);
        }
    }

    private static object Decode(ClassCodec codec, byte[] bytes)
    {
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return codec.Read(record, new ReadBudget(bytes.Length), depth: 0)!;
        }
        catch (Exception error)
        {
            // The decoder has many kinds of exception for damaged input.
            throw new InvalidDataException($"The save cannot be read: {StreamNames.Clip(error.Message)}", error);
        }
    }

    // The compiler marks the classes that it makes for lambdas as serializable too.
    internal static bool IsRecord(Type type) =>
        type.GetCustomAttribute<SerializableAttribute>(inherit: false) is not null
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type is { IsEnum: false, IsAbstract: false }
        && type != typeof(SaveStruct);
}
