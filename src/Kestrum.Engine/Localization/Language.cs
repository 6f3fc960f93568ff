using System.Text.Json;

namespace Kestrum.Engine.Localization;

/// <summary>The texts of one language: a file named by the language's code, with its "name" and its "terms".</summary>
public sealed class Language
{
    internal Language(ContentFile file, JsonElement json)
    {
        Code = file.Name;
        Name = Field("name", JsonValueKind.String).GetString()!;
        Terms = Field("terms", JsonValueKind.Object).EnumerateObject().ToDictionary(
            term => term.Name,
            term => term.Value.ValueKind == JsonValueKind.String
                ? term.Value.GetString()!
                : throw new ContentException(file.Path, $"terms.{term.Name}", "expected a text"));

        JsonElement Field(string name, JsonValueKind kind) =>
            json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) && value.ValueKind == kind
                ? value
                : throw new ContentException(file.Path, name, "this field is required");
    }

    /// <summary>Such as "en".</summary>
    public string Code { get; }

    /// <summary>Its name in English.</summary>
    public string Name { get; }

    public IReadOnlyDictionary<string, string> Terms { get; }
}
