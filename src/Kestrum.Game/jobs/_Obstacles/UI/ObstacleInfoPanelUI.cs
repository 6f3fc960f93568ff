/*
 * Keeps the obstacle panel in step with the selected obstacle and the removal manager. OnEnable
 * subscribes to selection, language and removal events and then runs SetupPanel, which stores the
 * obstacle with its removal and redraws everything. Ticks go to UpdateTimers, which touches only
 * times and progress until the shown removal completes. While the obstacle waits to be cleared,
 * the panel also follows the currency of its price. OnDisable undoes the subscriptions and clears
 * the selection.
 */
namespace Brenvik;

/// <summary>
/// The obstacle on the selected cell: what it is, and either the two ways to clear it, by a worker or at once for coins,
/// or the removal that runs there with its speedup. Below, every removal that runs, with the way to it.
/// </summary>
public sealed partial class ObstacleInfoPanelUI : LatestComponent<ObstacleInfoPanelUI>
{
    public const string NodeName = "Obstacle";

    private readonly RowPool<CurrentWorkItemUI> _workItems;
    private ObstacleTileData? _currentObstacle;
    /// <summary>
    /// The removal found by the last SetupPanel. It can outlast its place in the manager's list, so
    /// code that needs the present state asks IsCurrentObstacleOngoing or the manager.
    /// </summary>
    private OngoingObstacleRemovalData? _currentOngoingData;
    /// <summary>
    /// The currency whose event is held now. It is remembered apart from the obstacle, because the
    /// selection may have changed by the time the handler is taken off.
    /// </summary>
    private CurrencySO? _subscribedCurrency;

    public bool IsCurrentObstacleOngoing => _currentObstacle != null && Manager.IsRemovalOngoing(_currentObstacle.TilePosition);

    /// <summary>
    /// Skips the rows that Init has hidden.
    /// </summary>
    public IEnumerable<CurrentWorkItemUI> WorkItems => _workItems.Rows.Where(static row => row.Node.Active);

    private static ObstacleRemovalManagerSO Manager => ObstacleRemovalManagerSO.Instance;

    /// <summary>The navigation node shows and hides it.</summary>
    public static View Create() => new ObstacleInfoPanelUI().view;

    /// <summary>
    /// Can run any number of times, and is the one place that chooses between the clearing buttons
    /// and the progress. Without a selection or an obstacle type it closes the panel instead.
    /// </summary>
    public void SetupPanel()
    {
        if (ActiveObstacle.Data is not { } selected)
        {
            UIManager.CloseObstacleInfoUI();
            return;
        }

        _currentObstacle = selected;
        _currentOngoingData = Manager.GetRemovalData(selected.TilePosition);
        if (selected.ObstacleType is not { } obstacle)
        {
            Log.Error("No obstacle type selected");
            UIManager.CloseObstacleInfoUI();
            return;
        }

        titleText.Text = obstacle.Name.Text;
        (headerIcon.Sprite, iconImage.Sprite, removalToolIconImage.Sprite) = (obstacle.Icon, obstacle.Icon, obstacle.RemovalToolIcon);
        // With one of two workers free the term is given "1/2", in the invariant culture.
        availableWorkersText.Text = workersAvailableLoc.Format(
            FormattableString.Invariant($"{Manager.AvailableWorkers}/{Manager.AllowedWorkers}"));
        bool running = _currentOngoingData != null;
        (standardButton.Button.Active, instantButton.Button.Active) = (!running, !running);
        (progressGroup.Active, speedupButtonUI.Button.Active) = (running, running);
        if (_currentOngoingData is { } removal)
        {
            UpdateOngoingTimer(removal);
            speedupButtonUI.SetSpeedupable(removal);
        }
        else
        {
            SetupPreRemovalSection();
        }

        SetupCurrentWorks();
    }

    /// <summary>
    /// Runs at each removal tick.
    /// </summary>
    public void UpdateTimers()
    {
        if (_currentObstacle != null && _currentOngoingData != null)
        {
            UpdateOngoingTimer(_currentOngoingData);
            if (_currentOngoingData.IsCompleted)
            {
                // A completed removal that the manager still lists is drawn anew; once it is gone,
                // there is nothing left to show and the panel closes. Both ways return early,
                // since SetupPanel also refreshes the rows.
                if (Manager.IsRemovalOngoing(_currentObstacle.TilePosition))
                    SetupPanel();
                else
                    UIManager.CloseObstacleInfoUI();
                return;
            }
        }

        foreach (var row in WorkItems)
            row.UpdateTimer();
    }

    /// <summary>
    /// Serves both start and completion. Only a removal that has ended on the shown cell closes the
    /// panel; any other change, even on another cell, alters the list and perhaps the free workers,
    /// so all is redrawn.
    /// </summary>
    public void OnRemovalStateChanged(OngoingObstacleRemovalData removal)
    {
        if (_currentObstacle != null && removal.TilePosition == _currentObstacle.TilePosition && !IsCurrentObstacleOngoing)
            UIManager.CloseObstacleInfoUI();
        else
            SetupPanel();
    }

    public void OnCurrencyChanged(double amount, CurrencyChangeType changeType)
    {
        // The subscription can still be held after a removal has started here, as only
        // SetupPreRemovalSection and OnDisable drop it. This check keeps such calls from touching
        // the hidden button.
        if (IsCurrentObstacleOngoing || _currentObstacle?.ObstacleType is not { } obstacle)
            return;

        if (obstacle.InstantRemovalCost is { } price)
            ShowPrice(price);
    }

    public void OnInstantButtonClicked()
    {
        // A refused removal leaves the panel open as it was.
        if (_currentObstacle != null && Manager.InstantRemove(_currentObstacle))
            UIManager.CloseObstacleInfoUI();
    }

    public void OnStandardButtonClicked()
    {
        if (_currentObstacle == null || !Manager.StartRemoval(_currentObstacle))
            return;

        Log.Info("Started obstacle removal");
        // Swaps the buttons for the progress of the removal just begun.
        SetupPanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instantButton.OnClick += OnInstantButtonClicked;
        standardButton.OnClick += OnStandardButtonClicked;
        closeButton.OnClick += UIManager.CloseObstacleInfoUI;
    }

    protected override void OnDestroy()
    {
        instantButton.OnClick -= OnInstantButtonClicked;
        standardButton.OnClick -= OnStandardButtonClicked;
        closeButton.OnClick -= UIManager.CloseObstacleInfoUI;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(SetupPanel);
        ActiveObstacle.OnActiveDataChanged.Subscribe(SetupPanel);
        Manager.OnRemovalStarted += OnRemovalStateChanged;
        Manager.OnRemovalCompleted += OnRemovalStateChanged;
        Manager.OnRemovalTick += UpdateTimers;
        // Comes last, to catch up with whatever changed while the panel was disabled and no event
        // reached it.
        SetupPanel();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(SetupPanel);
        ActiveObstacle.OnActiveDataChanged.Unsubscribe(SetupPanel);
        Manager.OnRemovalStarted -= OnRemovalStateChanged;
        Manager.OnRemovalCompleted -= OnRemovalStateChanged;
        Manager.OnRemovalTick -= UpdateTimers;
        Unfollow();
        (_currentObstacle, _currentOngoingData) = (null, null);
        // Follows the unsubscribing above, so that a change of the selection made here cannot run
        // SetupPanel on a panel that is closing.
        ActiveObstacle.Clear();
    }

    private void SetupPreRemovalSection()
    {
        // The manager gives minutes and the formatter's input is built from seconds: 5 minutes
        // become 300.
        standardButtonText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(Manager.CurrentRemovalTimeMinutes * 60));
        standardButton.Setup(Manager.CanStartNewRemoval);
        // Drops the earlier subscription first. SetupPanel runs repeatedly, and without this the
        // handlers would pile up, with Unfollow taking off only one.
        Unfollow();
        if (_currentObstacle?.ObstacleType?.InstantRemovalCost is { } price)
        {
            ShowPrice(price);
            (_subscribedCurrency = price.Currency).OnCurrencyChanged += OnCurrencyChanged;
        }
        else
        {
            instantCostText.Text = LocalizedTerms.Obstacle_NoPrice;
            instantButton.Setup(false);
        }
    }

    private void ShowPrice(Cost price)
    {
        instantCostText.Text = price.ToString(color: true);
        // Affordability is asked anew at each call, so the button follows the balance as coins
        // come and go.
        instantButton.Setup(price.CanAfford());
    }

    private void UpdateOngoingTimer(OngoingObstacleRemovalData removal)
    {
        // ProgressPercent is a share from 0 to 1, so 0.25 is a quarter of the bar.
        progressSlider.Value = (float)removal.ProgressPercent;
        progressText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(removal.RemainingTimeSeconds));
    }

    private void SetupCurrentWorks()
    {
        currentWorksSection.Active = Manager.OngoingRemovals.Count > 0;
        _workItems.Show(Manager.OngoingRemovals, static (row, removal) => row.Init(removal));
    }

    /// <summary>
    /// Does nothing when no currency is followed, so it may be called at any time and more than
    /// once.
    /// </summary>
    private void Unfollow()
    {
        if (_subscribedCurrency != null)
            _subscribedCurrency.OnCurrencyChanged -= OnCurrencyChanged;
        _subscribedCurrency = null;
    }
}
