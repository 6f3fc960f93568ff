/*
 * Builds one clickable row for a language and keeps its check mark in step with the language in
 * use. Create attaches a new element to the row's button, fills it through Init and returns only
 * that button, which LanguagePanelUI adds to its column. A click runs SetLanguage, which changes
 * Localizer.Current and then raises the panel's own event. The check mark instead follows
 * Localizer.LanguageChanged, which the row listens to only while it is enabled.
 */
namespace Brenvik;

/// <summary>One language of the list: its flag and its name in its own words, and a check mark while it is chosen.</summary>
public sealed class LanguageElementUI : Component
{
    private const float FlagSize = 72;
    private const float RowHeight = 104;

    private readonly AnimatedButton chooseLanguageButton;
    private readonly Label languageNameText = new(Theme.Caption) { Grow = 1 };
    private readonly Image flagImage = new(FlagSize);
    private readonly Image checkImage = new(Theme.IconSmall, Sprite.Named("icons/check"));
    private Language? _languageName;

    private LanguageElementUI()
    {
        var row = new Button
        {
            Height = RowHeight,
            Children = [new InnerRow(flagImage, languageNameText, checkImage)],
        };
        chooseLanguageButton = new AnimatedButton(row)
        {
            ButtonSettings = Asset.Require<AnimatedButtonSettings>(nameof(AnimatedButtonSettings)),
        };
    }

    public static Widget Create(Language language)
    {
        var element = new LanguageElementUI();
        element.chooseLanguageButton.Button.Attach(element);
        element.Init(language);
        return element.chooseLanguageButton.Button;
    }

    public void Init(Language languageName)
    {
        _languageName = languageName;
        chooseLanguageButton.Button.Name = languageName.Code;

        // Each language names itself, and in its own font, whatever the current language is.
        languageNameText.Text = Localizer.Translate("Language_Name", languageName);
        string flag = Localizer.Translate("Language_Flag", languageName);
        // An empty translation means no flag, so the sprite is cleared and no lookup is made with
        // an empty name.
        flagImage.Sprite = flag.Length > 0 ? Sprite.Named(flag) : null;
        string font = Localizer.Translate("Font_Main", languageName);
        // The caption font stays unless the language names a font that is found among the loaded
        // content.
        if (font.Length > 0 && Run.Current.Content.Fonts.Find(font) is { } named)
        {
            languageNameText.Font = named;
            languageNameText.Get<GlyphFontMaterialOverride>()?.ApplyMaterial(named);
        }
    }

    public void SetLanguage()
    {
        if (_languageName == null)
            return;

        Localizer.Current = _languageName;
        // Raised after the assignment, so that a handler that reads Localizer.Current gets the new
        // language.
        LanguagePanelUI.LanguageChanged.Raise();
    }

    public void CheckActive() => checkImage.Active = _languageName == Localizer.Current;

    protected override void OnCreate() => chooseLanguageButton.OnClick += SetLanguage;

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(CheckActive);
        // The language may have changed while the row was not subscribed, so the mark is worked
        // out again here.
        CheckActive();
    }

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(CheckActive);
}
