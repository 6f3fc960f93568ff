namespace Brenvik;

/// <summary>
/// Keeps the map in build mode for the selected type while it is open, and offers the newest of the other types and a
/// way to selling.
/// </summary>
public sealed partial class BuildPanelUI : Component
{
    public const string NodeName = "Build";

    private readonly List<BuildShortcutButtonUI> _shortcutButtons = [];

    public int MaxShortcuts { get; init; } = 5;

    public void DemolishMode() => UIManager.ShowSellUI();

    protected override void OnCreate()
    {
        demolishModeButton.OnClick += DemolishMode;
        PreInstantiateShortcuts();
    }

    protected override void OnDestroy() => demolishModeButton.OnClick -= DemolishMode;

    protected override void OnEnable()
    {
        HideAll();
        ActiveBuildingSO.OnActiveDataChanged.Subscribe(RefreshPanel);
        RefreshPanel();
    }

    protected override void OnDisable()
    {
        // The sell panel may have taken over already, and its mode stays.
        if (BuildSystemV2SO.Instance.BuildMode == BuildMode.Build)
            BuildSystemV2SO.Instance.SetNoneMode();
        _shortcutButtons.ForEach(button => button.Node.Active = false);
        ActiveBuildingSO.OnActiveDataChanged.Unsubscribe(RefreshPanel);
    }

    /// <summary>Prices rise with each placement and outputs with research, so the rows follow them.</summary>
    protected override void OnUpdate()
    {
        if (ActiveBuildingSO.HasData)
            RefreshParameters(show: false);
    }

    private void PreInstantiateShortcuts()
    {
        while (_shortcutButtons.Count < MaxShortcuts)
            AddShortcut();
    }

    private void AddShortcut()
    {
        var shortcut = BuildShortcutButtonUI.Create();
        shortcut.Node.Active = false;
        shortcutsContainer.Add(shortcut.Node);
        _shortcutButtons.Add(shortcut);
    }

    private void HideAll()
    {
        buildInfoParameters.ForEach(row => row.Node.Active = false);
        _shortcutButtons.ForEach(button => button.Node.Active = false);
    }

    private void RefreshPanel()
    {
        HideAll();
        if (ActiveBuildingSO.Data is not { } type)
        {
            icon.Sprite = null;
            return;
        }

        BuildSystemV2SO.Instance.SetBuildMode();
        title.Text = $"{type.DisplayName} {LocalizedTerms.General_Lv} {type.Level}";
        icon.Sprite = type.Icon;
        RefreshParameters(show: true);
        SetupShortcuts(type);
    }

    private void RefreshParameters(bool show)
    {
        if (ActiveBuildingSO.Data is not { } type)
            return;

        foreach (var (row, info) in buildInfoParameters.Zip(type.DetailedBuildInfo))
        {
            row.SetParameter(info.Label, info.Value);
            if (show)
                row.Node.Active = true;
        }

        buildPanelHeightBasedOnViewportContent.RefreshHeight();
        infoPanelHeightBasedOnViewportContent.RefreshHeight();
    }
}
