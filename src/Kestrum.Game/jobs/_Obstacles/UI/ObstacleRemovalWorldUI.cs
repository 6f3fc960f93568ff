namespace Brenvik;

/// <summary>
/// Over a cell being cleared: its tool at work, and a plate with the time left. It keeps its size at any zoom, and goes
/// with its tool at the first step after the cell is clear.
/// </summary>
public sealed class ObstacleRemovalWorldUI : Component
{
    private const float Width = 210;

    /// <summary>In world units, from the middle of the cell.</summary>
    private static readonly Vector2 OverObstacle = new(0, 0.35f);

    private readonly Bar progressSlider = new Bar(Theme.Running, Theme.BarHeight).Striped();
    private readonly Label progressText = new(Theme.Figure) { Align = Align.Centre, Color = Theme.Running };
    private readonly WorldCanvas canvas;
    private OngoingObstacleRemovalData? _removalData;
    private ObstacleRemovalTool? _removalTool;

    private ObstacleRemovalWorldUI()
    {
        var plate = new Box(Theme.Panels.Pill)
        {
            Anchor = Anchor.Bottom,
            Width = Width,
            Padding = Insets.Symmetric(Theme.CardPadding, Theme.GapSmall),
            Children = [new Column(Theme.GapSmall / 2) { Children = [progressText, progressSlider] }],
        };
        canvas = new WorldCanvas { Layer = Sorting.Texts, Position = new Vector2(0, 0.15f), Children = [plate] };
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
    protected override void OnLateUpdate() => LandmarkPlate.FollowCamera(canvas, givesWay: true);

    protected override void OnDestroy() => ObstacleRemovalManagerSO.Instance.OnRemovalTick -= UpdateProgress;
}
