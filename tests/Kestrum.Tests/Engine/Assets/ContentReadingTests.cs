namespace Kestrum.Tests.Engine.Assets;

public sealed class ContentReadingTests
{
    [Fact]
    public void Reading_ahead_with_the_first_art_still_reads_every_sprite_once()
    {
        using var content = new ScratchContent();
        content.ChangeBytes("art/tiles/grass.sprite", bytes => bytes[..100]);
        content.ChangeBytes("art/research/build-credit.sprite", bytes => bytes[..100]);

        // A folder named twice, and the art that no folder names, are each read once all the same.
        var problems = content.Open().ReadEverything(["tiles", "icons", "tiles"]);

        Assert.Equal(["art/research/build-credit.sprite", "art/tiles/grass.sprite"], problems.Select(problem => problem.File).Order());
    }
}
