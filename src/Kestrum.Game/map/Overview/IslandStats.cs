using static Brenvik.AnimatedButtonSettings;
using static Brenvik.LocalizedTerms;

namespace Brenvik;

/// <summary>
/// The plate over an island while the map is seen from afar: how the island is doing, what it earns, what its states
/// mean, and a way back down to it.
/// </summary>
public sealed partial class IslandStats : Component
{
    /// <summary>The size that the camera comes down to, well below the overview's.</summary>
    private const float IslandCameraSize = 3;

    private static readonly RunLocal<Dictionary<AreaSO, IslandStats>> StatsByArea = new(() => []);

    private readonly AreaSO? areaSO;
    private readonly Vector2? islandZoomTransform;
    private readonly Label islandNameText = new(Theme.Heading) { Grow = 1, SmallestScale = Readable(Theme.Heading) };
    private readonly Label islandStateText = new(Theme.Caption) { Grow = 1, SmallestScale = Readable(Theme.Caption) };
    private readonly Image islandStateImage = new(Theme.IconSmall);
    private readonly Label overheatedText = new(Theme.Figure) { SmallestScale = Readable(Theme.Figure) };
    private readonly Label overheatingText = new(Theme.Figure) { SmallestScale = Readable(Theme.Figure) };
    private readonly Label incomeText = new(Theme.Figure) { Grow = 1, Align = Align.End, SmallestScale = Readable(Theme.Figure) };
    private readonly AnimatedButton infoButton =
        Buttons.Icon(ButtonColor.Blue, Sprite.Named("icons/info"), Theme.ButtonSmall, InfoIconSize);

    private readonly AnimatedButton goToIslandButton =
        Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term(nameof(General_GoTo))), Theme.ButtonSmall);

    private readonly Box card = new(Theme.Panels.Card);
    private readonly View islandStatsView;
    private IslandState currentState;

    private IslandStats(AreaSO? areaSO, Vector2? islandZoomTransform)
    {
        (this.areaSO, this.islandZoomTransform) = (areaSO, islandZoomTransform);
        islandStatsView = BuildLayout();
    }

    public enum IslandState
    {
        Empty = 0,
        Stable = 1,
        Overheating = 2,
        Overheated = 3,
        Starved = 4,
        Wasting = 5,
    }

    public AreaSO? Island => areaSO;

    public IslandState CurrentState => currentState;

    public IslandTally LastTally { get; private set; }

    public double IncomePerMin { get; private set; }

    public AnimatedButton InfoButton => infoButton;

    public AnimatedButton GoToIslandButton => goToIslandButton;

    /// <summary>False for no island, or one without a widget.</summary>
    public static bool TryFocusArea(AreaSO? area)
    {
        if (area is null || !StatsByArea.Value.TryGetValue(area, out var stats))
            return false;

        stats.FocusCamera();
        return true;
    }

    /// <summary>The widgets of the islands, one for each.</summary>
    internal static Dictionary<AreaSO, IslandStats>.ValueCollection Registered => StatsByArea.Value.Values;

    /// <summary>The widget that answers for an island, if any.</summary>
    public static IslandStats? Of(AreaSO area) => StatsByArea.Value.GetValueOrDefault(area);

    /// <summary>Flies down into the island, and remembers it as the one last looked at.</summary>
    public void FocusCamera()
    {
        if (islandZoomTransform is not { } point)
            return;

        CameraViewManager.Instance?.SetLastVisitedArea(areaSO);
        BVKCam.Instance?.FocusOn(point, force: false, IslandCameraSize, xOffset01: 0.5f, yOffset01: 0.6f);
    }

    public void RefreshStats()
    {
        if (areaSO is not { IsUnlocked: true } island)
            return;

        LastTally = IslandTally.Gather(island);
        currentState = LastTally.EvaluateState();
        islandStateText.Text = IslandStateHelpers.GetIslandStateName(currentState);
        islandStateImage.Sprite = IslandStateHelpers.GetIslandStateSprite(currentState);
        card.Style = Theme.Panels.MarkedCard(IslandStateHelpers.GetIslandStateColor(currentState));
        stem.Color = IslandStateHelpers.GetIslandStateColor(currentState);
        overheatedText.Text = $"{SpriteFont.Overheated}{LastTally.OverheatedCount}";
        overheatingText.Text = $"{SpriteFont.Overheating}{LastTally.OverheatingCount}";

        // The energy of one tick, priced as the city pays for what it asks, made into a minute's worth.
        double tickIncome = CityManagerSO.Instance.CurrentDemandPrice * island.LastTickEnergyProduced;
        IncomePerMin = 60 / GameManager.TickIntervalSeconds * tickIncome;
        incomeText.Text = $"{SpriteFont.Cash}{NumbersTools.FormatShort(IncomePerMin, decimals: true)}/{Time_Minute_Short}";
    }

    /// <summary>The six states, each with what it means.</summary>
    public void ShowInfo()
    {
        if (InfoTableModalUI.Instance is not { } table)
            return;

        List<InfoTableRowData> rows = [.. IslandStateHelpers.All.Select(state =>
            new InfoTableRowData(IslandStateHelpers.GetIslandStateName(state), IslandStateHelpers.GetIslandStateDescription(state)))];
        table.Show(areaSO?.AreaName.Text ?? "", "", Status_Status, General_Description, rows);
    }

    protected override void OnCreate()
    {
        infoButton.OnClick += ShowInfo;
        goToIslandButton.OnClick += FocusCamera;
        CameraViewManager.OnZoomStateChanged.Subscribe(OnZoomStateChanged);
    }

    protected override void OnDestroy()
    {
        infoButton.OnClick -= ShowInfo;
        goToIslandButton.OnClick -= FocusCamera;
        CameraViewManager.OnZoomStateChanged.Unsubscribe(OnZoomStateChanged);
    }

    protected override void OnEnable()
    {
        if (areaSO is null)
            return;

        StatsByArea.Value[areaSO] = this;
        CityManagerSO.Instance.OnMarketTick += RefreshStats;
        Localizer.LanguageChanged.Subscribe(WriteTexts);
        WriteTexts();
    }

    protected override void OnDisable()
    {
        if (areaSO is null)
            return;

        if (StatsByArea.Value.GetValueOrDefault(areaSO) == this)
            StatsByArea.Value.Remove(areaSO);
        CityManagerSO.Instance.OnMarketTick -= RefreshStats;
        Localizer.LanguageChanged.Unsubscribe(WriteTexts);
    }

    private void WriteTexts()
    {
        if (areaSO is null)
            return;

        islandNameText.Text = $"#{areaSO.AreaIndex} {areaSO.AreaName.Text}";
        RefreshStats();
    }

    private void OnZoomStateChanged(bool zoomedOut)
    {
        if (areaSO is not { IsUnlocked: true })
            return;

        // The line to the island goes and comes with the widget, which the overview may not lay out again.
        if (zoomedOut)
            islandStatsView.Show();
        else
            islandStatsView.Hide();
        stem.Visible = zoomedOut && Offset.HasValue;
    }
}
