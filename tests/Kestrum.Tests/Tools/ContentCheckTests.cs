/*
 * Runs ContentCheck over game content with one thing spoilt and checks that the problem it reports
 * names the file, the field and the reason. Each spoiling test opens a ScratchContent, changes,
 * deletes or adds a file in it, and only then opens it for the check. Some tests demand exactly
 * one problem, others look for one among several. The last runs the check over the shipped content
 * and expects silence.
 */
using Kestrum.Tools.Check;

namespace Kestrum.Tests.Tools;

public sealed class ContentCheckTests
{
    /// <summary>
    /// A null old text means that the file is deleted rather than edited. The field is a prefix:
    /// "sprites" also accepts a longer path beneath it, and "" accepts any field, for faults that
    /// concern the file as a whole. Dropping the colon after errorColor leaves JSON that cannot be
    /// parsed, so that fault is placed by its line instead of by a field.
    /// </summary>
    [Theory]
    [InlineData("assets/look/SpritesDB.json", "icons/cash", "icons/cahs", "cashIcon")]
    [InlineData("assets/look/ColorsDB.json", "\"errorColor\":", "\"errorColor\"", "line 3")]
    [InlineData("assets/look/InlineSprites.json", "\"19\"", "\"20\"", "sprites")]
    [InlineData("assets/pools/EarnFXPool.json", "EarnFX.Create", "BuildFX.Create", "templates[0]")]
    [InlineData("locales/en.json", "\"General_Cost\"", "\"General_Price\"", "terms.General_Cost")]
    [InlineData("maps/archipelago.txt", " U ", " ? ", "line ")]
    [InlineData("maps/archipelago.txt", " U ", " U . ", "line ")]
    [InlineData("audio/wrong.wav", "RIFF", "JUNK", "")]
    [InlineData("art/effects/puff.sprite", null, null, "")]
    [InlineData("art/brand/logo.sprite", null, null, "")]
    [InlineData("assets/framework/PlayerStatsSO.json", null, null, "")]
    public void A_broken_or_missing_file_is_named_with_its_field(string file, string? old, string? replacement, string field)
    {
        using var content = new ScratchContent();
        if (old == null)
            content.Delete(file);
        else
            content.Replace(file, old, replacement!);

        var problems = ContentCheck.Run(content.Open());

        // Compares bare file names, so a problem that gives the file under another folder still
        // counts.
        Assert.Contains(problems, problem =>
            Path.GetFileName(problem.File) == Path.GetFileName(file)
            && problem.Field.StartsWith(field, StringComparison.Ordinal));
    }

    /// <summary>
    /// These files still parse; it is their values that break a rule. Indexes count from 0, so
    /// "levels[1]" is the second level. A threshold of exactly 0 is refused, and a currency named
    /// twice is refused even though the amounts, 80 and 8, differ. Where two assets share a save
    /// name, the problem is laid on one of them and its message names the other.
    /// </summary>
    [Theory]
    [InlineData("assets/buildings/Generator1.json", "\"currency\": \"Cash\", ", "", "initialBuildCost[0].currency", "required")]
    [InlineData(
        "assets/buildings/Generator1.json",
        "\"amount\": 80 }",
        "\"amount\": 80 }, { \"currency\": \"Cash\", \"amount\": 8 }",
        "initialBuildCost",
        "names Cash more than once")]
    [InlineData(
        "assets/research/buildings/Generator1Research.json",
        "\"energyPerTick\": 20.1,",
        "\"energyPerTick\": 23.5,",
        "levels[1]",
        "energyPerTick is above heatPerTick")]
    [InlineData(
        "assets/research/buildings/WindTurbineResearch.json",
        "\"overheatThreshold\": 2 }",
        "\"overheatThreshold\": 0 }",
        "levels[0]",
        "overheatThreshold must be above 0")]
    [InlineData(
        "assets/research/buildings/Generator2Research.json",
        "\"saveName\": \"Generator2Research\"",
        "\"saveName\": \"Generator1Research\"",
        "saveName",
        "'Generator1Research' is the save name of assets/research/buildings/Generator1Research.json too")]
    [InlineData(
        "assets/research/buildings/Generator2Research.json",
        "\"saveName\": \"Generator2Research\",",
        "",
        "saveName",
        "this field is required")]
    public void What_the_rules_cannot_bear_is_refused_in_words_for_the_author(
        string file, string old, string replacement, string field, string words)
    {
        using var content = new ScratchContent();
        content.Replace(file, old, replacement);

        // Single makes a second problem a failure, so a row's edit may break one rule and no
        // other.
        var problem = Assert.Single(ContentCheck.Run(content.Open()));

        Assert.Equal((file, field), (problem.File, problem.Field));
        Assert.Contains(words, problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_assets_may_not_write_the_same_entries()
    {
        // The kind and save name are those of a time save, and the clash must be reported once,
        // against the twin.
        using var content = new ScratchContent().Write("assets/Twin.json", """{ "kind": "TimeSaveSO", "saveName": "Time" }""");

        var problem = Assert.Single(ContentCheck.Run(content.Open()));

        Assert.Equal(("assets/Twin.json", "saveName"), (problem.File, problem.Field));
    }

    /// <summary>
    /// Renaming a term does two things at once: the old key goes missing and the new one is a key
    /// that nothing uses. That is why this test searches the problems instead of demanding a single
    /// one. Placeholders and tags are compared by how often they occur as well as by which they
    /// are: a second &lt;sprite=12&gt; is reported though the English has one.
    /// </summary>
    [Theory]
    [InlineData("locales/de.json", "\"Hint_Heat_First\": \"Diese Wärme kann nirgendwohin.\",", "", "Hint_Heat_First", "Deutsch lacks this term")]
    [InlineData("locales/en.json", "\"OfflineIncome_Cash_Note\":", "\"OfflineIncome_Cash_Notes\":", "OfflineIncome_Cash_Note", "the code uses this term")]
    [InlineData("locales/en.json", "\"Status_Online_Desc_Cooler\":", "\"Status_Online_Cooler\":", "Status_Online_Desc_Cooler", "the code uses this term")]
    [InlineData("locales/en.json", "\"General_Island\":", "\"General_Isle\":", "General_Island", "the code uses this term")]
    [InlineData("locales/es.json", "\"Requirement_UseSpeedup\": \"Usa un acelerador\",", "", "Requirement_UseSpeedup", "Español lacks this term")]
    [InlineData("locales/en.json", "\"Hud_Map\": \"Map\",", "\"Hud_Map\": \"Map\", \"Hud_Atlas\": \"Atlas\",", "Hud_Atlas", "nothing uses this term")]
    [InlineData("locales/es.json", "\"Hud_Map\": \"Mapa\",", "\"Hud_Map\": \"Mapa\", \"Hud_Mapa\": \"Mapa\",", "Hud_Mapa", "English has no such term")]
    [InlineData("locales/de.json", "\"noch {0}\"", "\"noch {1}\"", "General_XLeft", "lacks {0} of the English, and has {1} that")]
    [InlineData("locales/es.json", "energía <sprite=12> se", "energía <sprite=12><sprite=12> se", "Tutorial_ProducingEnergy", "has <sprite=12> that")]
    [InlineData("locales/de.json", "\"Karte\"", "\"Karte ☃\"", "Hud_Map", "'☃' (U+2603) is not in the font Nunito-Black")]
    [InlineData("locales/es.json", "\"Font_Main\": \"Nunito-Bold\"", "\"Font_Main\": \"Nunito-Light\"", "Font_Main", "no font 'Nunito-Light'")]
    public void A_term_that_is_missing_unused_mismatched_or_not_in_the_font_is_named(
        string file, string old, string replacement, string term, string words)
    {
        using var content = new ScratchContent();
        content.Replace(file, old, replacement);

        var problems = ContentCheck.Run(content.Open());

        // The rows give the bare key; the check reports it below "terms.", so Hud_Map is looked
        // for as terms.Hud_Map.
        Assert.Contains(problems, problem =>
            problem.File == file && problem.Field == $"terms.{term}" && problem.Message.Contains(words, StringComparison.Ordinal));
    }

    /// <summary>
    /// The tests that demand a single problem lean on this too, since a fault already in the
    /// content would be counted beside the one they plant.
    /// </summary>
    [Fact]
    public void The_shipped_content_is_sound() => Assert.Empty(ContentCheck.Run(HeadlessGame.Shipped));
}
