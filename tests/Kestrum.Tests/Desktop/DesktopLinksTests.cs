using Kestrum.Desktop.Machine;

namespace Kestrum.Tests.Desktop;

public sealed class DesktopLinksTests
{
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("kestrum-no-such-opener", false)]
    public void A_link_counts_as_opened_only_when_the_opener_started_and_did_not_fail(string opener, bool opened)
    {
        // The programs of this table are the Unix ones, and the Windows opener's code says nothing.
        if (OperatingSystem.IsWindows())
            return;

        using var game = Sandbox.Start();

        Assert.Equal(opened, new DesktopLinks(opener).Open(new Uri("https://example.org/kestrum2/rate")));
        Assert.Equal(opened ? 0 : 1, game.Host.Log.Messages(LogLevel.Warning).Count(line => line.StartsWith("[Links]", StringComparison.Ordinal)));
    }
}
