namespace Brenvik;

/// <summary>Content set 0: the loading screen, and the loader that brings in the other two.</summary>
public static class BootSet
{
    public const string Name = "Boot";

    // Long enough that the loading screen never just flickers: it stays for this, and then for opening the sets and
    // drawing the island's first picture, a few tenths of a second more. Any longer only keeps the player waiting.
    private const float MinimumLoadingSeconds = 0.3f;

    public static Node Build()
    {
        var loader = new PreloadLoader(MinimumLoadingSeconds);
        return new Node(Name)
        {
            Children =
            [
                new Camera { Background = Theme.Sea },
                LoadingScreenUI.Create(loader),
                new Node("Loader") { Components = [loader] },
            ],
        };
    }
}
