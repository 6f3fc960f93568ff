/*
 * Shows one running removal as a row with its name, its time left and a button that leads to its
 * cell. Create builds the row without a removal, Init gives it one or hides it, and UpdateTimer
 * redraws just the time between calls of Init.
 */
namespace Brenvik;

/// <summary>One running removal in the obstacle panel's list: what is being cleared, the time left, and the way there.</summary>
public sealed class CurrentWorkItemUI : Component
{
    private const float FocusYOffset = 0.6f;

    private readonly Label nameText = new(Theme.Body) { Grow = 1, SmallestScale = 0.8f };
    private readonly Label timerText = new(Theme.Figure) { Color = Theme.Running };
    private readonly AnimatedButton goToButton = Buttons.Icon(
        AnimatedButtonSettings.ButtonColor.Blue, SpritesDB.Instance.GoToIcon, Theme.ButtonSmall, Theme.IconSmall);

    private CurrentWorkItemUI() => goToButton.Button.Name = "Go to";

    public OngoingObstacleRemovalData? RemovalData { get; private set; }

    public Widget GoToButton => goToButton.Button;

    [Template]
    public static CurrentWorkItemUI Create()
    {
        var item = new CurrentWorkItemUI();
        return new InnerRow(item.nameText, item.timerText, item.goToButton.Button).Attach(item);
    }

    /// <param name="removal">None hides the row.</param>
    public void Init(OngoingObstacleRemovalData? removal)
    {
        RemovalData = removal;
        // A hidden row keeps its old texts, which do no harm because the next Init with a removal
        // writes both again.
        Node.Active = removal != null;
        if (removal == null)
            return;

        nameText.Text = removal.DisplayName;
        UpdateTimer();
    }

    public void UpdateTimer()
    {
        if (RemovalData is not { } removal)
            return;

        // A time of double.MaxValue has no end to show and gives dashes, while 90 seconds goes
        // through the formatter.
        timerText.Text = removal.RemainingTimeSeconds < double.MaxValue
            ? TimeTools.FormatShort(TimerFormulas.ToTimeSpan(removal.RemainingTimeSeconds))
            : "--:--";
    }

    /// <summary>Flies to the cell and shows its removal in the panel.</summary>
    public void OnGoToClicked()
    {
        if (RemovalData is not { } removal || TreesTilemapSO.Instance.Tilemap is not { } layer)
            return;

        // Without a camera the flight is skipped, yet the panel still turns to the removal's
        // obstacle if one is found for it.
        BVKCam.Instance?.FocusOn(layer.Grid.CellToWorld(removal.TilePosition), force: false, yOffset01: FocusYOffset);
        if (ObstacleTileData.Of(removal) is { } obstacle)
            UIManager.ShowObstacleInfoUI(obstacle);
    }

    protected override void OnCreate() => goToButton.OnClick += OnGoToClicked;

    protected override void OnDestroy() => goToButton.OnClick -= OnGoToClicked;
}
