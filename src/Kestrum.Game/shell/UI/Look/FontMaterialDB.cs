/*
 * Looks up a font's material by variant name, or the name by material; whatever is not found comes
 * back as null rather than as an exception.
 */
namespace Brenvik;

/// <summary>The named variants of each font, such as its outlined look.</summary>
[AssetPath(nameof(FontMaterialDB))]
public sealed class FontMaterialDB : BvkScriptableSingleton<FontMaterialDB>
{
    public required IReadOnlyDictionary<Font, IReadOnlyDictionary<string, FontMaterial>> Fonts { get; init; }

    public FontMaterial? GetMaterial(Font? font, string? materialType) =>
        string.IsNullOrEmpty(materialType) ? null : VariantsOf(font)?.GetValueOrDefault(materialType);

    /// <summary>
    /// An unknown font name finds no key, so a null font goes on and the result is null.
    /// </summary>
    public FontMaterial? GetMaterialByFontName(string? fontAssetName, string? materialType) =>
        GetMaterial(Fonts.Keys.FirstOrDefault(font => font.Name == fontAssetName), materialType);

    /// <summary>
    /// Searches by value; without a match the default pair's Key is null.
    /// </summary>
    public string? GetMaterialType(Font? font, FontMaterial? material) =>
        VariantsOf(font)?.FirstOrDefault(variant => variant.Value == material).Key;

    /// <summary>
    /// A null label counts as default too.
    /// </summary>
    public bool IsDefaultMaterial(Label? text) => text?.Material == null;

    private IReadOnlyDictionary<string, FontMaterial>? VariantsOf(Font? font) =>
        font == null ? null : Fonts.GetValueOrDefault(font);
}
