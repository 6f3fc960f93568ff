namespace Kestrum.Engine.Text;

/// <summary>Keeps a label showing a term in the current language. Disable it to give the label another text.</summary>
public sealed class LocalizedText : Component
{
    private readonly Label label;
    private readonly Term term;

    internal LocalizedText(Label label, Term term)
    {
        (this.label, this.term) = (label, term);
        Refresh();
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(Refresh);

    private void Refresh() => label.Text = term.Text;
}
