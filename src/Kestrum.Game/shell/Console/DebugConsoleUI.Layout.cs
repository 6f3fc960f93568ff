namespace Brenvik;

public sealed partial class DebugConsoleUI
{
    private const int CategoryColumns = 4;
    private const float CategoryWidth = 196;

    // As tall as a window gets, so that it keeps its size from one category to the next.
    private View BuildLayout() => Views.Modal(
        backdropButton.Button,
        new Window(titleText, closeButton, new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children = [categoryGrid, new Well(list) { Grow = 1 }, statusText],
        })
        {
            Height = Theme.WindowHeight,
        });
}
