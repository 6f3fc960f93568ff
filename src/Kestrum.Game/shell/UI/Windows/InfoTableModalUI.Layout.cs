/*
 * Builds the window and its rows, and keeps the first column aligned by giving the table's title
 * and the visible row labels one width.
 */
namespace Brenvik;

public sealed partial class InfoTableModalUI
{
    private const float WidestLabel = 300;

    /// <summary>
    /// Runs parallel to rowPool.Rows: the label at an index must belong to the row at that index,
    /// or the wrong labels are measured.
    /// </summary>
    private readonly List<Label> rowLabels = [];

    /// <summary>Makes the first column as wide as its longest text.</summary>
    public void RequestLayoutRebuild()
    {
        // Rows that are switched off are left out, so old long texts don't widen the column. The
        // title is always in the list, so Max never meets an empty one.
        List<Label> column = [tableTitleText, .. rowLabels.Where((_, index) => rowPool.Rows[index].Node.Active)];
        // Preferred widths of 120 and 340 give 300, the cap; 120 and 210 give 210.
        float width = Math.Min(WidestLabel, column.Max(label => label.PreferredWidth));
        column.ForEach(label => label.Width = width);
    }

    private TextFieldParameterUI CreateRow()
    {
        Label label = new(Theme.Figure) { Wrap = true }, value = new(Theme.Small) { Color = Theme.Detail, Wrap = true, Grow = 1 };
        rowLabels.Add(label);
        return new InnerRow(label, value).Attach(new TextFieldParameterUI(label, value));
    }

    private View BuildLayout() => Views.Modal(
        backdropButton.Button,
        new Window(titleText, closeButton, new Column(Theme.Gap)
        {
            Padding = Theme.Margin,
            Children =
            [
                descriptionText,
                new Well(new Column(Theme.GapSmall)
                {
                    Children =
                    [
                        new Row(Theme.Gap)
                        {
                            Padding = Insets.Symmetric(Theme.Gap, 0),
                            Children = [tableTitleText, tableDescriptionText],
                        },
                        table,
                    ],
                })
                {
                    Grow = 1,
                },
            ],
        }));
}
