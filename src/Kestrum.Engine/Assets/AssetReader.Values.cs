/*
 * Turns one JSON value into an object of the type that the receiving property, list item or table
 * entry asks for. ReadValue chooses by that type, not by what the JSON looks like. Lists, tables
 * and in-place objects lead back to ReadValue for their parts, while words and names end in
 * ReadText, which may start reading another asset. A value that does not fit is thrown as a
 * problem with its place. Lists and tables catch that for each entry and go on, so they can come
 * back shorter than the file has them.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kestrum.Engine.Assets;

internal sealed partial class AssetReader
{
    private object ReadValue(JsonElement json, Type type, Place place)
    {
        // An int? is read as an int. A JSON null fits no type here, so an optional value is left
        // out of the file rather than set to null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? json.GetBoolean()
                : throw place.Problem("expected true or false");
        // The raw text goes on, so numbers and table keys share one parser. For an int, 3 passes,
        // but 3.0 and 3e2 are refused.
        if (type == typeof(int) || type == typeof(float) || type == typeof(double))
            return ReadText(place.Expect(json, JsonValueKind.Number, "a number").GetRawText(), type, place);
        // A bad item is already recorded and left out by ReadList, so [1, "a"] arrives as one
        // number and is reported here as well.
        if (type == typeof(Vector2))
            return ReadList(json, typeof(float), place) is List<float> and [var x, var y]
                ? new Vector2(x, y)
                : throw place.Problem("expected two numbers");
        if (type == typeof(Curve))
            return ReadCurve(json, place);
        if (Is(type, typeof(IReadOnlyList<>)) || Is(type, typeof(List<>)))
            return ReadList(json, type.GenericTypeArguments[0], place);
        if (Is(type, typeof(IReadOnlyDictionary<,>)))
            return ReadDictionary(json, type.GenericTypeArguments, place);
        if (json.ValueKind == JsonValueKind.String)
            return ReadText(json.GetString()!, type, place);
        // Assets, enums, colours and terms stop here when they are not given as text. An asset can
        // therefore be named but not nested, since one made below would have no name and never
        // reach ReadAsset.
        if (!IsWrittenInPlace(type))
            throw place.Problem("expected a text");

        // A struct is boxed by this call, and Fill sets the properties of that same box, so its
        // values are kept.
        return Fill(Activator.CreateInstance(ClassOf(json, type, place))!, json, place);
    }

    /// <summary>Reads what can be written as one word or name, which is also what can be the key of a table.</summary>
    private object ReadText(string text, Type type, Place place)
    {
        var culture = CultureInfo.InvariantCulture;
        // Null stands for a text that does not fit, and becomes the problem below. Enum names must
        // match exactly: Enum.Parse alone would also take "1" or "A, B". An interface goes on to
        // ReadAsset, because an asset may implement it.
        object? value = type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(char) => text is [var symbol] ? symbol : null,
            _ when type == typeof(int) => int.TryParse(text, culture, out int whole) ? whole : null,
            _ when type == typeof(float) => float.TryParse(text, culture, out float real) && float.IsFinite(real) ? real : null,
            _ when type == typeof(double) =>
                double.TryParse(text, culture, out double real) && double.IsFinite(real) ? real : null,
            _ when type.IsEnum => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
            _ when type == typeof(Color) => Color.TryParse(text, out var color) ? color : null,
            _ when type == typeof(Term) =>
                content.Languages.Get(Localizer.DefaultCode).Terms.ContainsKey(text) ? new Term(text) : null,
            _ when type == typeof(Sprite) => content.Sprites.Find(text),
            _ when type == typeof(AudioClip) => content.Clips.Find(text),
            _ when type == typeof(Font) => content.Fonts.Find(text),
            _ when type == typeof(TextMap) => content.Maps.Find(text),
            _ when Is(type, typeof(Template<>)) => kinds.FindTemplate(text, type),
            _ when IsWrittenInPlace(type) && !type.IsInterface => throw place.Problem("expected an object"),
            _ => ReadAsset(text),
        };
        // This also catches an asset that exists but is of another class than the property wants.
        return type.IsInstanceOfType(value) ? value : throw place.Problem($"'{text}' is no {Describe(type)}");
    }

    private IList ReadList(JsonElement json, Type itemType, Place place)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType))!;
        foreach (var (index, item) in place.Expect(json, JsonValueKind.Array, "a list").EnumerateArray().Index())
        {
            // The index is the position in the file, not in the result: [1, "a", 3] read as whole
            // numbers gives 1 and 3, with the problem at [1].
            if (Attempt(() => ReadValue(item, itemType, place.Item(index))) is { } value)
                list.Add(value);
        }

        return list;
    }

    /// <summary>A curve is written as its keys, each a time and a value: <c>[[0, 0], [0.5, 1], [1, 0]]</c>.</summary>
    private Curve ReadCurve(JsonElement json, Place place)
    {
        try
        {
            return new Curve((List<Vector2>)ReadList(json, typeof(Vector2), place));
        }
        catch (ArgumentException)
        {
            // Attempt catches only ContentException, so an ArgumentException from the curve would
            // otherwise break off the whole pass.
            throw place.Problem("expected one key or more, each later than the one before");
        }
    }

    private IDictionary ReadDictionary(JsonElement json, Type[] types, Place place)
    {
        var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var entry in place.Expect(json, JsonValueKind.Object, "an object").EnumerateObject())
        {
            // Key and value share this place. When the key is bad its value is not read, so its
            // mistakes show up only once the key is right.
            var at = place.Field(entry.Name);
            if (Attempt(() => ReadText(entry.Name, types[0], at)) is { } key
                && Attempt(() => ReadValue(entry.Value, types[1], at)) is { } value)
                table[key] = value;
        }

        return table;
    }

    /// <summary>
    /// Matches the generic type itself, not classes that implement or extend it. The first test is
    /// needed because GetGenericTypeDefinition throws for other types.
    /// </summary>
    private static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>Whether a value is an object with fields of its own, and not a name or a word.</summary>
    private static bool IsWrittenInPlace(Type type) =>
        !typeof(Asset).IsAssignableFrom(type)
        && (type.IsValueType
            ? !type.IsPrimitive && !type.IsEnum && type != typeof(Color) && type != typeof(Term)
            : type.IsAbstract || type.GetConstructor([]) != null);

    /// <summary>
    /// Completes the sentence "'x' is no ...". A float says "usable" because 1e999 is a proper JSON
    /// number, yet too large to be finite.
    /// </summary>
    private static string Describe(Type type) =>
        type == typeof(int) ? "whole number"
        : type == typeof(float) || type == typeof(double) ? "usable number"
        : type == typeof(Color) ? "colour of the form #RRGGBB or #RRGGBBAA"
        : type.IsGenericType ? $"known template of {type.GenericTypeArguments[0].Name}"
        : $"known {type.Name}";
}
