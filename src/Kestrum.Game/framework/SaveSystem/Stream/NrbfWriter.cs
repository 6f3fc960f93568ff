/*
 * Writes a header, the root object, the objects that were only referred to, and a closing record.
 * WriteStream drives it: codecs call back into the writer for their values, WriteReference puts an
 * object aside instead of nesting it, and the loop pops such objects until none is left. The id
 * counter and the table of described classes are shared by the whole stream, so one instance
 * serves one stream.
 */
using System.Formats.Nrbf;
using System.Text;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Brenvik;

/// <summary>Lays out the records of one [MS-NRBF] stream and gives them their ids.</summary>
internal sealed class NrbfWriter : BinaryWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>A class is described with its first object; later ones give that object's id.</summary>
    private readonly Dictionary<Type, int> describedBy = [];

    /// <summary>Objects referred to and not yet written. A stack, so that a cycle soon meets the depth limit.</summary>
    private readonly Stack<(int Id, Action<int> Write)> promised = [];

    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one given out is 3.
    /// </summary>
    private int lastId = LibraryId;

    /// <summary>
    /// Half a surrogate pair throws here instead of being silently replaced; SaveCodec turns that
    /// into its own exception.
    /// </summary>
    private NrbfWriter(MemoryStream stream) : base(stream, new UTF8Encoding(false, throwOnInvalidBytes: true))
    {
    }

    public static byte[] WriteStream(ClassCodec rootCodec, object root)
    {
        var stream = new MemoryStream();
        using var writer = new NrbfWriter(stream);
        writer.WriteHeader();
        writer.WriteClass(RootId, rootCodec, root, depth: 0);
        // Writing one object may push more, so the stack is tested anew each time.
        while (writer.promised.TryPop(out var next))
            next.Write(next.Id);

        writer.Begin(MessageEnd);
        return stream.ToArray();
    }

    public void WriteNull() => Begin(ObjectNull);

    public void WriteText(string text)
    {
        Begin(BinaryObjectString, ++lastId);
        Write(text);
    }

    public void BeginTypedPrimitive(NrbfType type)
    {
        Begin(MemberPrimitiveTyped);
        WriteDetails(type);
    }

    public void BeginArray(int id, NrbfType slotType, int length)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;

        Begin(BinaryArray, id);
        Write(SingleDimension);
        Write(Rank);
        Write(length);
        Write((byte)slotType.Kind);
        WriteDetails(slotType);
    }

    /// <summary>Writes an id here, and has the object itself written under it after the current one.</summary>
    public void WriteReference(Action<int> writeObject)
    {
        Begin(MemberReference, ++lastId);
        promised.Push((lastId, writeObject));
    }

    /// <summary>Writes a struct where it stands. Its id is negative, as nothing refers to it.</summary>
    public void WriteInPlace(ClassCodec codec, object value, int depth) => WriteClass(-++lastId, codec, value, depth);

    public void WriteClass(int id, ClassCodec codec, object value, int depth)
    {
        // If the first object of a class has id 5, a second with id 9 writes just 9 and 5 before
        // its members. The type is entered before the members are written, so a value of the same
        // type inside finds it.
        if (describedBy.TryAdd(codec.Type, id))
        {
            Describe(id, codec);
        }
        else
        {
            Begin(ClassWithId, id);
            Write(describedBy[codec.Type]);
        }

        codec.WriteMembers(this, value, depth + 1);
    }

    private void WriteHeader()
    {
        const int NoHeaders = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;

        Begin(SerializedStreamHeader, RootId);
        Write(NoHeaders);
        Write(MajorVersion);
        Write(MinorVersion);
        Begin(BinaryLibrary, LibraryId);
        Write(StreamNames.GameLibrary);
    }

    private void Describe(int id, ClassCodec codec)
    {
        var isOurs = codec.Declared.Kind == NrbfKind.GameClass;
        var members = codec.Members.ToList();
        Begin(isOurs ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes, id);
        Write(codec.Declared.ClassName);
        Write(members.Count);
        // The format wants all names, then all kinds, then all details, so the three passes cannot
        // be merged into one.
        members.ForEach(member => Write(member.Name));
        members.ForEach(member => Write((byte)member.Codec.Declared.Kind));
        members.ForEach(member => WriteDetails(member.Codec.Declared));
        if (isOurs)
            Write(LibraryId);
    }

    private void WriteDetails(NrbfType type)
    {
        // String and Object add nothing; a primitive adds its code, a system class its name, a
        // game class its name and the library id.
        if (type.Kind is NrbfKind.Primitive)
            Write(type.PrimitiveCode);

        if (type.Kind is NrbfKind.SystemClass or NrbfKind.GameClass)
            Write(type.ClassName);

        if (type.Kind is NrbfKind.GameClass)
            Write(LibraryId);
    }

    private void Begin(SerializationRecordType record) => Write((byte)record);

    private void Begin(SerializationRecordType record, int id)
    {
        Begin(record);
        Write(id);
    }
}
