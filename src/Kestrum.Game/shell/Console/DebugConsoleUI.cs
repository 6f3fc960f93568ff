using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The developers' console, there only when the game was started for developers, and opened and closed with the
/// backquote key. It lists the cheats and the authoring actions by category, and runs one at a click.
/// </summary>
public sealed partial class DebugConsoleUI : LatestComponent<DebugConsoleUI>
{
    public const string Title = "Developer console";

    private readonly Label titleText = new(Theme.Title, Title);
    private readonly Label statusText = new(Theme.Small) { Wrap = true, Align = Align.Centre };
    private readonly Grid categoryGrid =
        new(CategoryColumns, new Vector2(CategoryWidth, Theme.ButtonSmall), new Vector2(Theme.GapSmall));
    private readonly Column rowsContainer = new(Theme.GapSmall);
    private readonly AnimatedButton closeButton = Buttons.Close();
    private readonly AnimatedButton backdropButton = Buttons.Backdrop();
    private readonly List<(string Category, AnimatedButton Button)> tabs = [];
    private readonly RowPool<ConsoleRowUI> rowPool;
    private readonly ScrollView list;
    private readonly View view;
    private List<ConsoleEntry> entries = [];

    private DebugConsoleUI()
    {
        rowPool = new RowPool<ConsoleRowUI>(rowsContainer, () => ConsoleRowUI.Create(Ran));
        list = new ScrollView(rowsContainer) { Grow = 1 };
        view = BuildLayout();
        view.Attach(this);
        closeButton.OnClick += Hide;
        backdropButton.OnClick += Hide;
    }

    public bool IsOpen => view.IsShown;

    /// <summary>The category whose actions are listed, once the console has been opened.</summary>
    public string? OpenCategory { get; private set; }

    /// <summary>The console's own layer, for a game started for developers; otherwise nothing.</summary>
    public static IEnumerable<Node> ForDevelopers() =>
        Device.IsDevelopment ? [SafeAreaHelper.Canvas(Sorting.Console, new DebugConsoleUI().view)] : [];

    /// <summary>Every action that the console lists, the cheats first. Made afresh, since islands and assets change.</summary>
    public static List<ConsoleEntry> AllEntries() => [.. DebugConsoleOptions.Entries, .. AuthoringActions.Entries];

    public void Show()
    {
        entries = AllEntries();
        AddMissingTabs();
        statusText.Text = "Click Run to do it now; the backquote key closes this.";
        OpenTab(OpenCategory ?? entries[0].Category);
        view.Show();
    }

    public void Hide() => view.Hide();

    public void OpenTab(string category)
    {
        OpenCategory = category;
        foreach (var (name, button) in tabs)
            button.SetButtonColor(name == category ? ButtonColor.Blue : ButtonColor.Grey);

        rowPool.Show(entries.Where(entry => entry.Category == category), (row, entry) => row.SetEntry(entry));
        list.Offset = 0;
    }

    // For the whole run, since the console is hidden when the key comes.
    protected override void OnCreate()
    {
        base.OnCreate();
        Keyboard.Pressed.Subscribe(OnKeyPressed);
    }

    protected override void OnDestroy()
    {
        Keyboard.Pressed.Unsubscribe(OnKeyPressed);
        base.OnDestroy();
    }

    private void OnKeyPressed(Key key)
    {
        if (key != Key.Console)
            return;

        if (IsOpen)
            Hide();
        else
            Show();
    }

    private void AddMissingTabs()
    {
        foreach (string category in entries.Select(entry => entry.Category).Distinct().Except(tabs.Select(tab => tab.Category)))
        {
            var button = Buttons.Text(ButtonColor.Grey, Buttons.Caption(category), Theme.ButtonSmall);
            (button.Button.Width, button.Button.Name) = (null, category);
            button.OnClick += () => OpenTab(category);
            categoryGrid.Add(button.Button);
            tabs.Add((category, button));
        }
    }

    private void Ran(ConsoleEntry entry)
    {
        string report = entry.Report?.Invoke() ?? "";
        Log.Info($"[Console] {entry.Category}: {entry.Name}" + (report.Length > 0 ? " | " + report : ""));
        statusText.Text = report.Length > 0 ? report : $"Done: {entry.Name}.";
    }
}
