namespace Brenvik;

public sealed partial class DebugConsoleUI
{
    private const int CategoryColumns = 4;
    private const float CategoryWidth = 196;

    private View BuildLayout() => Views.Modal(
        backdropButton.Button,
        new Window(titleText, closeButton, new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children = [categoryGrid, new Well(list) { Grow = 1 }, statusText],
        }));
}
