/*
 * Checks that Links.Open passes on whole https and mailto addresses and refuses other schemes,
 * bare names, option-like text and line breaks. The return value, the addresses recorded by the
 * headless host and its log must agree: a refusal opens nothing and logs one warning.
 */
namespace Kestrum.Tests.Engine;

public sealed class LinksTests
{
    [Theory]
    [InlineData("https://example.org/kestrum2/rate", true)]
    [InlineData("mailto:support@example.org?subject=Hi%20there", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.org/\n--help", false)]
    [InlineData("--version", false)]
    [InlineData("example.org/rate", false)]
    public void Only_whole_https_and_mailto_links_are_handed_to_the_system(string address, bool handed)
    {
        using var game = HeadlessGame.Start();

        Assert.Equal(handed, Links.Open(address));

        Assert.Equal(handed ? [address] : [], game.Host.Links.Opened.Select(link => link.OriginalString));
        Assert.Equal(handed ? 0 : 1, game.Host.Log.Messages(LogLevel.Warning).Count(line => line.StartsWith("[Links]", StringComparison.Ordinal)));
    }
}
