namespace Brenvik;

/// <summary>
/// On a cell being cleared: its tool at work, and a plate with the time left, low on the cell so that it leaves the
/// cell behind in view. A click on the plate opens the cell's panel, as a click on the cell does. It keeps its size at
/// any zoom, and goes with its tool at the first step after the cell is clear.
/// </summary>
public sealed class ObstacleRemovalWorldUI : Component
{
    private const float Width = 210;

    /// <summary>In world units, from the middle of the cell.</summary>
    private static readonly Vector2 OverObstacle = new(0, 0.35f);

    /// <summary>Where the plate's middle is, from the middle of the cell, in world units.</summary>
    private static readonly Vector2 PlateOnCell = new(0, -0.12f);

    private readonly Bar progressSlider = new Bar(Theme.Running, Theme.BarHeight).Striped();
    private readonly Label progressText = new(Theme.Figure) { Align = Align.Centre, Color = Theme.Running };
    private readonly WorldCanvas canvas;
    private OngoingObstacleRemovalData? _removalData;
    private ObstacleRemovalTool? _removalTool;

    private ObstacleRemovalWorldUI()
    {
        var plate = new Box(Theme.Panels.Pill)
        {
            Width = Width,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Children = [new Column(Theme.GapSmall / 2) { Children = [progressText, progressSlider] }],
        };
        var button = new AnimatedButton(new Button { Name = "Clearing", Anchor = Anchor.Centre, Children = [plate] });
        button.OnClick += OpenPanel;
        canvas = new WorldCanvas { Layer = Sorting.Texts, Position = PlateOnCell - OverObstacle, Children = [button.Button] };
    }

    public OngoingObstacleRemovalData? RemovalData => _removalData;

    [Template]
    public static ObstacleRemovalWorldUI Create()
    {
        var widget = new ObstacleRemovalWorldUI();
        new Node(nameof(ObstacleRemovalWorldUI)) { Active = false, Children = [widget.canvas] }.Attach(widget);
        return widget;
    }

    public void Show(OngoingObstacleRemovalData removal, Vector2 worldPosition)
    {
        _removalData = removal;
        UpdateProgress();
        Node.WorldPosition = worldPosition + OverObstacle;
        if (removal.Obstacle?.RemovalTool is { } template)
        {
            _removalTool = template.Build();
            Node.Add(_removalTool.Node);
            _removalTool.Node.Position = -OverObstacle;
            _removalTool.Play();
        }

        Node.Active = true;
        ObstacleRemovalManagerSO.Instance.OnRemovalTick += UpdateProgress;
        UpdateProgress();
    }

    /// <summary>Also goes when its removal has left the running list some other way, as when coins finished it.</summary>
    public void UpdateProgress()
    {
        if (_removalData is not { IsCompleted: false } removal || !ObstacleRemovalManagerSO.Instance.OngoingRemovals.Contains(removal))
        {
            Hide();
            return;
        }

        progressSlider.Value = (float)removal.ProgressPercent;
        progressText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(removal.RemainingTimeSeconds));
    }

    private void OpenPanel()
    {
        if (_removalData is { } removal && ObstacleTileData.Of(removal) is { } obstacle)
            UIManager.ShowObstacleInfoUI(obstacle);
    }

    public void Hide()
    {
        if (!Node.IsAlive)
            return;

        _removalTool?.Node.Destroy();
        _removalTool = null;
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>The time of a clearing matters less than the bank's or the university's plate, and gives way to it.</summary>
    protected override void OnLateUpdate() => LandmarkPlate.FollowCamera(canvas, GivesWay.WithinAGap);

    protected override void OnDestroy() => ObstacleRemovalManagerSO.Instance.OnRemovalTick -= UpdateProgress;
}
