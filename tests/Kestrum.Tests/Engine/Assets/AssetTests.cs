/*
 * Loads assets from JSON files in a scratch content folder, with small asset types nested here to
 * read them into. Each test writes its files first, then opens the content and starts a game on
 * it, and only then loads by name. One test follows references between two files, the other
 * expects the mistakes of a file to be gathered in one exception.
 */
using System.ComponentModel.DataAnnotations;

namespace Kestrum.Tests.Engine.Assets;

public sealed class AssetTests : IDisposable
{
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Assets_refer_to_each_other_in_circles_and_are_enabled_after_what_they_refer_to()
    {
        content.Write(
            "assets/Gala.json",
            """{ "kind": "Fair", "title": "General_Free", "next": "Fete", "stalls": [{ "kind": "Lottery", "odds": 0.5 }] }""");
        // This file lies in a subfolder, yet the other refers to it by its bare name.
        content.Write(
            "assets/more/Fete.json",
            """{ "kind": "Fair", "title": "General_Cost", "next": "Gala", "tint": "#FF000080" }""");
        using var game = Sandbox.Start(content.Open());

        var gala = Asset.Require<Fair>("Gala");

        // Two steps along the circle lead back to the same object, so neither file was read into a
        // second instance.
        Assert.Same(gala, gala.Next!.Next);
        Assert.Equal(["Fete", "Gala"], Asset.Loaded.Select(asset => asset.AssetName));
        // The last pair of digits in #FF000080 is the alpha: 0x80 is 128 of 255.
        Assert.Equal(("Free", new Color(1, 0, 0, 128 / 255f)), (gala.Title.Text, gala.Next.Tint));
        Assert.Equal(0.5, Assert.IsType<Lottery>(Assert.Single(gala.Stalls)).Odds);
        Assert.Null(Asset.Load<Fair>("Nowhere"));
    }

    /// <summary>
    /// The second value lists the paths of the faulty fields, parted by spaces, in the order they
    /// are reported. A stall without a kind is reported at its kind, a null one at the element
    /// itself, and 1e999 is more than a double can hold.
    /// </summary>
    [Theory]
    [InlineData(""" "titel": "x" """, "titel")]
    [InlineData(""" "next": "Nowhere" """, "next")]
    [InlineData(""" "next": "SpritesDB" """, "next")]
    [InlineData(""" "next": { "kind": "Fair" } """, "next")]
    [InlineData(""" "icon": "../fonts/OFL" """, "icon")]
    [InlineData(""" "tint": "red", "icon": 4 """, "tint icon")]
    [InlineData(""" "stalls": [{ "kind": "Fair" }, {}, null] """, "stalls[0].kind stalls[1].kind stalls[2]")]
    [InlineData(""" "stalls": [{ "kind": "Lottery" }, { "kind": "Lottery", "odds": 2 }] """, "stalls[0].odds stalls[1].odds")]
    [InlineData(
        """ "stalls": [{ "kind": "Lottery", "odds": "1" }, { "kind": "Lottery", "odds": 1e999 }] """,
        "stalls[0].odds stalls[1].odds")]
    [InlineData(""" "tint": "#FF0000", "tint": "#00FF00" """, "tint")]
    [InlineData(""" "stalls": [{ "kind": "Lottery", "odds": 0.5 }, { "kind": "Lottery", "odds": 0.5, "odds": 0.6 }] """, "stalls[1].odds")]
    public void Every_mistake_is_reported_with_its_file_and_field(string fields, string expected)
    {
        // With two dollar signs only the doubled braces are filled in, and the single ones stay
        // JSON.
        content.Write("assets/Gala.json", $$"""{ "kind": "Fair", "title": "General_Free", {{fields}} }""");
        using var game = Sandbox.Start(content.Open());

        var problems = Assert.Throws<ContentException>(() => Asset.Load<Fair>("Gala")).Problems;

        Assert.Equal(
            expected.Split(' ').Select(field => ("assets/Gala.json", field)),
            problems.Select(each => (each.File, each.Field)));
        Assert.Empty(Asset.Loaded);
    }

    public sealed class Fair : Asset
    {
        public required Term Title { get; init; }

        public Fair? Next { get; init; }

        public Sprite? Icon { get; init; }

        public Color Tint { get; init; }

        public IReadOnlyList<Stall> Stalls { get; init; } = [];
    }

    /// <summary>
    /// Being abstract, it leaves the choice of type to the kind in the JSON, and Fair is refused
    /// there as it is no stall.
    /// </summary>
    public abstract class Stall;

    public sealed class Lottery : Stall
    {
        [Range(0.0, 1.0)]
        public required double Odds { get; init; }
    }
}
