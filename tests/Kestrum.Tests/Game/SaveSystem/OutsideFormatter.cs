using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Brenvik;

#pragma warning disable SYSLIB0011 // Obsolete because it trusts its input; here it only reads what a test wrote.

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>An implementation of the save's format that shares no code with ours.</summary>
internal static class OutsideFormatter
{
    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) =>
        new BinaryFormatter { Binder = new GameLibraryBinder() }.Deserialize(new MemoryStream(bytes));

    /// <summary>Looks for the game's types among the tests too, where the sample records are.</summary>
    private sealed class GameLibraryBinder : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType($"{typeName}, {assemblyName}", Assembly.Load, Find, throwOnError: true);

        private static Type? Find(Assembly? library, string name, bool ignoreCase) =>
            library?.GetType(name)
            ?? (library == typeof(SaveCodec).Assembly ? typeof(SampleRecords).Assembly.GetType(name) : null);
    }
}
