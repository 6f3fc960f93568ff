namespace Brenvik;

/// <summary>Content set 0: the loading screen, and the loader that brings in the other two.</summary>
public static class BootSet
{
    public const string Name = "Boot";

    // Long enough that the loading screen never just flickers; the loads themselves take most of a second.
    private const float MinimumLoadingSeconds = 0.5f;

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
