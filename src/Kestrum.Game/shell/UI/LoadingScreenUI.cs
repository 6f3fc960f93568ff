namespace Brenvik;

/// <summary>The game's name and a bar that follows the loader.</summary>
public sealed partial class LoadingScreenUI(PreloadLoader loader) : Component
{
    private readonly Bar progressBar = new(Theme.Maxed, Theme.BarHeightLarge);

    protected override void OnLateUpdate() => progressBar.Value = loader.Progress;
}
