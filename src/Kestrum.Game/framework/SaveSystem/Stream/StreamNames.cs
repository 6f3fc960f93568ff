using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Brenvik;

/// <summary>The names of types in the stream. They are written with their library and compared without it.</summary>
internal static class StreamNames
{
    public const string GameLibrary = "Kestrum.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string List = "System.Collections.Generic.List`1";
    private const int MaxLength = 400;

    public static string QualifiedListOf(string item) => $"{List}[[{item}, {GameLibrary}]]";

    public static string ListOf(string item) => $"List<{item}>";

    /// <summary>The type of something the decoder found, without any library's name.</summary>
    public static string Of(object? found) => found switch
    {
        null => "null",
        ClassRecord { TypeName: var type } => ItemOfList(type) is { } item ? ListOf(Clip(item.FullName)) : Clip(type.FullName),
        ArrayRecord => "Array",
        _ => found.GetType().Name,
    };

    /// <summary>A stream can give one enormous name to thousands of values, so no name is copied or hashed whole.</summary>
    public static string Clip(string text) => text.Length > MaxLength ? text[..MaxLength] + "…" : text;

    private static TypeName? ItemOfList(TypeName type) =>
        type.GetGenericArguments() is [var item] && type.GetGenericTypeDefinition().FullName == List ? item : null;
}
