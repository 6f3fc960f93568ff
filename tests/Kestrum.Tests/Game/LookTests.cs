/*
 * Checks that a label is drawn with the font material its variant names, and that a variant the
 * font lacks is logged once, with font and label named.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class LookTests
{
    [Fact]
    public void A_label_gets_its_variant_and_a_missing_one_is_reported_once_for_changes_within_a_frame()
    {
        using var game = Sandbox.Start();
        var outlined = new Label(Theme.Body).Outlined();
        var odd = new Label(Theme.Body) { Name = "Odd", Components = [new GlyphFontMaterialOverride("Neon")] };
        Sandbox.Show(outlined, odd);

        // Two language changes before the next step must not give two warnings, so the repeats
        // within a frame have to be merged.
        Localizer.LanguageChanged.Raise();
        Localizer.LanguageChanged.Raise();
        game.Step(3);

        Assert.Equal("Outline", FontMaterialDB.Instance.GetMaterialType(outlined.Font, outlined.Material));
        Assert.Equal(
            ["[FontMaterialDB] No 'Neon' material found for font 'Nunito-Bold' on 'Odd'"],
            game.Host.Log.Messages(LogLevel.Warning));
    }
}
