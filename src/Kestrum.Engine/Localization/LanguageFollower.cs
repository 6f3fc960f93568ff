namespace Kestrum.Engine.Localization;

/// <summary>
/// Writes a screen's texts again when the language changes while its node is up, for texts that code puts together
/// and that a <see cref="Text.LocalizedText"/> cannot keep. A screen that is opened later writes them itself.
/// </summary>
public sealed class LanguageFollower(Action rewrite) : Component
{
    protected override void OnEnable() => Localizer.LanguageChanged.Subscribe(rewrite);

    protected override void OnDisable() => Localizer.LanguageChanged.Unsubscribe(rewrite);
}
