using Kestrum.Tools.Check;

namespace Kestrum.Tests.Tools;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData("assets/look/SpritesDB.json", "icons/cash", "icons/cahs", "cashIcon")]
    [InlineData("assets/look/ColorsDB.json", "\"errorColor\":", "\"errorColor\"", "line 3")]
    [InlineData("assets/look/InlineSprites.json", "\"19\"", "\"20\"", "sprites")]
    [InlineData("assets/pools/EarnFXPool.json", "EarnFX.Create", "BuildFX.Create", "templates[0]")]
    [InlineData("locales/en.json", "\"General_Cost\"", "\"General_Price\"", "terms.General_Cost")]
    [InlineData("maps/archipelago.txt", " U ", " ? ", "line ")]
    [InlineData("maps/archipelago.txt", " U ", " U . ", "line ")]
    [InlineData("art/tiles/grass.svg", "128 96", "middle", "data-pivot")]
    [InlineData("art/icons/shop.svg", "</svg>", "", "")]
    [InlineData("audio/wrong.wav", "RIFF", "JUNK", "")]
    [InlineData("art/effects/puff.svg", null, null, "")]
    [InlineData("art/brand/logo.svg", null, null, "")]
    [InlineData("assets/framework/PlayerStatsSO.json", null, null, "")]
    public void A_broken_or_missing_file_is_named_with_its_field(string file, string? old, string? replacement, string field)
    {
        using var content = new ScratchContent();
        if (old == null)
            content.Delete(file);
        else
            content.Replace(file, old, replacement!);

        var problems = ContentCheck.Run(content.Root);

        Assert.Contains(problems, problem =>
            Path.GetFileName(problem.File) == Path.GetFileName(file)
            && problem.Field.StartsWith(field, StringComparison.Ordinal));
    }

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
    public void What_the_rules_cannot_bear_is_refused_in_words_for_the_author(
        string file, string old, string replacement, string field, string words)
    {
        using var content = new ScratchContent();
        content.Replace(file, old, replacement);

        var problem = Assert.Single(ContentCheck.Run(content.Root));

        Assert.Equal((file, field), (problem.File, problem.Field));
        Assert.Contains(words, problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_assets_may_not_write_the_same_entries()
    {
        using var content = new ScratchContent().Write("assets/Twin.json", """{ "kind": "TimeSaveSO", "saveName": "Time" }""");

        var problem = Assert.Single(ContentCheck.Run(content.Root));

        Assert.Equal(("assets/Twin.json", "saveName"), (problem.File, problem.Field));
    }
}
