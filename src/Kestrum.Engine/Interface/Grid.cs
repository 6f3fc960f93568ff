/*
 * Counts only the children that FlowChild returns, both for measuring and for placing, so the
 * others leave no empty cell.
 */
namespace Kestrum.Engine.Interface;

/// <summary>Puts its children in cells of one size, row by row from the top, the whole centred in its width.</summary>
public sealed class Grid(int columns, Vector2 cellSize, Vector2 gap) : Widget
{
    private Vector2 Pitch => cellSize + gap;

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += FlowChild(i) == null ? 0 : 1;

        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (count + columns - 1) / columns;
        // The last cell has no gap after it. Without children the height would be negative, hence
        // the floor of zero.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - gap);
    }

    private protected override void ArrangeChildren(Rect content)
    {
        // Centred by the full number of columns, so a short last row starts at the left.
        var first =
            new Rect(content.Centre.X - (columns * Pitch.X - gap.X) / 2, content.Max.Y - cellSize.Y, cellSize.X, cellSize.Y);
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (FlowChild(i) is not { } child)
                continue;

            var (row, column) = Math.DivRem(cell++, columns);
            child.Place(first.Moved(new Vector2(column, -row) * Pitch));
        }
    }
}
