namespace Kestrum.Tests.Engine.Assets;

public sealed class ContentReadingTests
{
    [Fact]
    public void Reading_ahead_with_the_first_art_still_reads_every_sprite_once()
    {
        using var content = new ScratchContent();
        content.Replace("art/tiles/grass.svg", "</svg>", "");
        content.Replace("art/research/build-credit.svg", "</svg>", "");

        // A folder named twice, and the art that no folder names, are each read once all the same.
        var problems = content.Open().ReadEverything(["tiles", "icons", "tiles"]);

        Assert.Equal(["art/research/build-credit.svg", "art/tiles/grass.svg"], problems.Select(problem => problem.File).Order());
    }
}
