namespace Brenvik;

/// <summary>Content set 0: the loading screen, and the loader that brings in the other two.</summary>
public static class BootSet
{
    public const string Name = "Boot";

    private const float MinimumLoadingSeconds = 1;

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
