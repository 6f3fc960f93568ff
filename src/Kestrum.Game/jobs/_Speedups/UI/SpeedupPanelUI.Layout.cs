/*
 * Builds the speedup panel's widgets once, in the constructor, and keeps in fields those that
 * RefreshTarget and RefreshUI fill later for the current timer. Create hands out only the view,
 * with the panel attached to it.
 */
namespace Brenvik;

public sealed partial class SpeedupPanelUI
{
    private readonly Label titleText = new(Theme.Title);
    private readonly Label remainingTimeText = new(Theme.Banner) { Color = Theme.Running, Align = Align.End };
    private readonly Bar progressBar = new Bar(Theme.Running, Theme.BarHeightLarge).Striped();
    private readonly Column speedupElementsContainer = new(Theme.Gap);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly RowPool<SpeedupElementUI> speedupElements;
    private readonly ScrollView rows;
    private readonly View view;

    private SpeedupPanelUI()
    {
        // The pool fills the same column that the scroll view wraps, so rows shown by
        // RebuildSpeedupElements scroll with it.
        speedupElements = new RowPool<SpeedupElementUI>(speedupElementsContainer, SpeedupElementUI.Create);
        rows = new ScrollView(speedupElementsContainer) { Grow = 1 };
        // Must follow the assignment of rows, which the layout would otherwise take as null.
        view = BuildLayout();
        view.Attach(this);
    }

    private View BuildLayout()
    {
        var timeLeft = new Label(Theme.Small, new Term("Speedup_TimeLeft")) { Grow = 1 };
        var countdown = new Card(new Column(Theme.GapSmall)
        {
            Children =
            [
                new Row(Theme.GapSmall) { Children = [timeLeft, remainingTimeText] },
                progressBar,
            ],
        });
        // A tap on the backdrop hides the panel just as the close button does; OnCreate wires
        // both.
        return Views.Modal(
            backdropButton.Button,
            new Window(titleText, closeButton, new Column(Theme.Gap)
            {
                Padding = Theme.Margin,
                Children = [countdown, rows],
            }, SpritesDB.Instance.SpeedupIcon));
    }
}
