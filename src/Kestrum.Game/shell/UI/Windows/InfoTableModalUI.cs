/*
 * Show fills the one window afresh: texts first, then rows, then the scroll position, and only
 * then the view appears. The setters are public too, so a caller can change a part while the
 * window is open. Those that touch the first column measure it again through RequestLayoutRebuild,
 * and both buttons hide the view by the same handler.
 */
namespace Brenvik;

/// <summary>A window that explains something in a table of two columns.</summary>
public sealed partial class InfoTableModalUI : LatestComponent<InfoTableModalUI>
{
    private readonly Label titleText = new(Theme.Title);
    private readonly Label descriptionText = new(Theme.Body) { Wrap = true, Align = Align.Centre };
    private readonly Label tableTitleText = new(Theme.Small);
    private readonly Label tableDescriptionText = new(Theme.Small) { Grow = 1 };
    private readonly Column rowsContainer = new(Theme.GapSmall);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly RowPool<TextFieldParameterUI> rowPool;
    private readonly ScrollView table;
    private readonly View view;

    private InfoTableModalUI()
    {
        // The order matters: the layout places the table, and the component can be attached only
        // once the view exists.
        rowPool = new RowPool<TextFieldParameterUI>(rowsContainer, CreateRow);
        table = new ScrollView(rowsContainer) { Grow = 1 };
        view = BuildLayout();
        view.Attach(this);
        closeButton.OnClick += OnCloseButtonClick;
        backdropButton.OnClick += OnCloseButtonClick;
    }

    public static View Create() => new InfoTableModalUI().view;

    public void Show(
        string title, string description, string tableTitle, string tableDescription, IReadOnlyList<InfoTableRowData>? rows)
    {
        SetHeader(title, description);
        SetTableHeader(tableTitle, tableDescription);
        // The header has just been measured against the rows of the last showing; this measures
        // again with the new ones.
        RefreshRows(rows);
        // The scroll view is reused, so without this it would open where it was last left.
        table.Offset = 0;
        view.Show();
    }

    public void SetHeader(string title, string description)
    {
        (titleText.Text, descriptionText.Text) = (title, description);
        // An empty description gives up its label; null is not accepted here and would throw.
        descriptionText.Active = description.Length > 0;
    }

    public void SetTableHeader(string tableTitle, string tableDescription)
    {
        (tableTitleText.Text, tableDescriptionText.Text) = (tableTitle, tableDescription);
        // The table's title sits in the first column, so a longer one can widen every row label.
        RequestLayoutRebuild();
    }

    public void RefreshRows(IReadOnlyList<InfoTableRowData>? rows)
    {
        // Null counts as an empty list, which ClearRows relies on.
        rowPool.Show(rows ?? [], (row, data) => row.SetParameter(data.Label, data.Value));
        RequestLayoutRebuild();
    }

    public void ClearRows() => RefreshRows(null);

    public void OnCloseButtonClick() => view.Hide();
}
