namespace Brenvik;

/// <summary>The languages of the game, each named in itself, with a check mark on the current one.</summary>
public sealed class LanguagePanelUI : Component
{
    private readonly Column languageElementsParent;

    private LanguagePanelUI(Column parent) => languageElementsParent = parent;

    /// <summary>Raised after the player has chosen a language.</summary>
    public static readonly RunEvent LanguageChanged = new();

    public static Column Create()
    {
        var column = new Column(Theme.GapSmall);
        column.Attach(new LanguagePanelUI(column));
        return column;
    }

    protected override void OnCreate()
    {
        foreach (var language in Localizer.Languages)
            languageElementsParent.Add(LanguageElementUI.Create(language));
    }
}
