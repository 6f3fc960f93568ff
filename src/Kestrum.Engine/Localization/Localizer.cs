namespace Kestrum.Engine.Localization;

/// <summary>Gives the texts of terms in the player's language.</summary>
public static class Localizer
{
    /// <summary>The language that has every term, and stands in where another lacks one.</summary>
    public const string DefaultCode = "en";

    public static readonly RunEvent LanguageChanged = new();

    private const string PreferenceKey = "language";

    private static readonly RunLocal<Language> Chosen = new(() =>
        Shelf.Find(Device.Preferences.GetString(PreferenceKey)) ?? Shelf.Find(Run.Current.Host.Device.LanguageCode) ?? Default);

    public static IEnumerable<Language> Languages => Shelf.Names.Select(Shelf.Get);

    /// <summary>The device's language until another is set; a choice is remembered for later runs.</summary>
    public static Language Current
    {
        get => Chosen.Value;
        set
        {
            Device.Preferences.SetString(PreferenceKey, value.Code);
            if (Chosen.Value == value)
                return;

            Chosen.Value = value;
            LanguageChanged.Raise();
        }
    }

    private static ContentShelf<Language> Shelf => Run.Current.Content.Languages;

    private static Language Default => Shelf.Get(DefaultCode);

    /// <summary>A term that no language has is an error in the log, and stands for itself.</summary>
    public static string Translate(string term, Language? language = null)
    {
        if ((language ?? Current).Terms.TryGetValue(term, out string? text) || Default.Terms.TryGetValue(term, out text))
            return text;

        Log.Error($"[Localizer] There is no term '{term}'.");
        return term;
    }
}
