namespace Brenvik;

/// <summary>
/// Keeps one notice scheduled for each running research, contract and deposit. Going out of sight, minimised or behind
/// other windows, rebuilds them all, with notices for the stores that will be full by then; coming back takes every
/// notice away again.
/// </summary>
public sealed class NotificationsManager(NotificationsSettingsSO settings) : SoleComponent<NotificationsManager>
{
    private readonly Dictionary<ISpeedupable, int> timerNotifications = [];
    private bool subscribed;
    private bool paused;
    private bool unfocused;
    private bool away;

    public bool Initialized { get; private set; }

    public bool NotificationsEnabled() => settings.NotificationsSetting?.Value ?? true;

    public bool IsOfflineIncomeEnabled() => settings.OfflineEarningsResearch?.OfflineEarningsActive ?? false;

    public void ScheduleForTimer(ISpeedupable timer, NotificationText text, string? displayName)
    {
        CancelForTimer(timer);
        var delay = timer.RemainingTimeSeconds;
        if (delay <= 0)
            return;

        int id = Schedule(text, displayName, delay);
        if (id >= 0)
            timerNotifications[timer] = id;
    }

    public void CancelForTimer(ISpeedupable timer)
    {
        if (timerNotifications.Remove(timer, out int id))
            LocalNotificationService.Cancel(id);
    }

    public void ScheduleAllActiveTimers()
    {
        if (!NotificationsEnabled())
            return;

        foreach (var research in ResearchManagerSO.Instance.OngoingResearchData.Where(HasTimeLeft))
            ScheduleForTimer(research, settings.ResearchCompleted, research.DisplayName);
        foreach (var contract in ContractManagerSO.Instance.ActiveSlots.Where(HasTimeLeft))
            ScheduleForTimer(contract, settings.ContractCompleted, null);
        foreach (var deposit in DepositManagerSO.Instance.ActiveSlots.Where(HasTimeLeft))
            ScheduleForTimer(deposit, settings.DepositCompleted, null);
    }

    public void RescheduleAll()
    {
        CancelAllScheduled();
        ScheduleAllActiveTimers();
    }

    /// <summary>Their ids are not kept: the next cancelling of everything ends them.</summary>
    public void ScheduleCapNotifications()
    {
        if (!NotificationsEnabled() || !IsOfflineIncomeEnabled())
            return;

        ScheduleCap(settings.BankCapReached, CityManagerSO.Instance.TimeToCapSeconds);
        ScheduleCap(settings.UniversityCapReached, UniversityManagerSO.Instance.TimeToCap);
    }

    public void CancelAllScheduled()
    {
        LocalNotificationService.CancelAllScheduled();
        timerNotifications.Clear();
    }

    public void ClearAll()
    {
        CancelAllScheduled();
        LocalNotificationService.ClearAllDelivered();
    }

    /// <summary>An empty line falls back to the timer's name, or to the game's.</summary>
    public static string ResolveText(Term text, string? displayName)
    {
        var translation = text.Text;
        if (string.IsNullOrEmpty(translation))
            return displayName ?? KestrumGame.Title;
        return displayName == null ? translation : text.Format(displayName);
    }

    protected override void OnBecomeInstance()
    {
        // A game started behind other windows, or minimised, lost its focus before this came to be.
        (paused, unfocused) = (Run.Current.IsPaused, !Run.Current.HasFocus);
        away = paused || unfocused;
        Scene.Keep(Node);
        StartRoutine(StartUp());
    }

    protected override void OnPause()
    {
        paused = true;
        FollowSight();
    }

    protected override void OnResume()
    {
        paused = false;
        FollowSight();
    }

    protected override void OnFocusChanged(bool focused)
    {
        unfocused = !focused;
        FollowSight();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>A window behind others is as far out of sight as a minimised one.</summary>
    private void FollowSight()
    {
        if (away == (paused || unfocused))
            return;
        away = !away;
        if (!Initialized)
            return;

        if (away)
        {
            RescheduleAll();
            ScheduleCapNotifications();
        }
        else
        {
            CancelAllScheduled();
            LocalNotificationService.ClearAllDelivered();
        }
    }

    /// <summary>
    /// Behind other windows the game plays on, so a timer ends just as its notice is due: that notice goes out, and
    /// only one ended in front of the player is taken back.
    /// </summary>
    private void TimerCompleted(ISpeedupable timer)
    {
        if (away)
            timerNotifications.Remove(timer);
        else
            CancelForTimer(timer);
    }

    private static bool HasTimeLeft(ISpeedupable timer) => timer.RemainingTimeSeconds > 0;

    private static int Schedule(NotificationText text, string? displayName, double delay) =>
        LocalNotificationService.Schedule(ResolveText(text.Title, displayName), ResolveText(text.Body, displayName), delay);

    /// <summary>A store already full (0), one that never fills (infinite) and one ages away get no notice.</summary>
    private static void ScheduleCap(NotificationText text, double delay)
    {
        if (delay > 0 && double.IsFinite(delay))
            Schedule(text, null, delay);
    }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => BvkSaveManager.Instance is { SaveLoaded: true });
        yield return Wait.NextFrame;

        LocalNotificationService.Initialize();
        Initialized = true;
        CancelAllScheduled();
        LocalNotificationService.ClearAllDelivered();
        Subscribe();
        ScheduleAllActiveTimers();
        if (away)
            ScheduleCapNotifications();
    }

    private void Subscribe()
    {
        ResearchManagerSO.Instance.OnResearchStarted += ResearchStarted;
        ResearchManagerSO.Instance.OnResearchCompleted += TimerCompleted;
        ContractManagerSO.Instance.OnContractStarted += ContractStarted;
        ContractManagerSO.Instance.OnContractCompleted += TimerCompleted;
        DepositManagerSO.Instance.OnDepositStarted += DepositStarted;
        DepositManagerSO.Instance.OnDepositCompleted += TimerCompleted;
        if (settings.NotificationsSetting is { } setting)
            setting.ValueChanged += SettingChanged;
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        ResearchManagerSO.Instance.OnResearchStarted -= ResearchStarted;
        ResearchManagerSO.Instance.OnResearchCompleted -= TimerCompleted;
        ContractManagerSO.Instance.OnContractStarted -= ContractStarted;
        ContractManagerSO.Instance.OnContractCompleted -= TimerCompleted;
        DepositManagerSO.Instance.OnDepositStarted -= DepositStarted;
        DepositManagerSO.Instance.OnDepositCompleted -= TimerCompleted;
        if (settings.NotificationsSetting is { } setting)
            setting.ValueChanged -= SettingChanged;
        subscribed = false;
    }

    private void ResearchStarted(OngoingResearchData research) => TimerStarted(research, settings.ResearchCompleted, research.DisplayName);

    private void ContractStarted(ContractSlot contract) => TimerStarted(contract, settings.ContractCompleted, null);

    private void DepositStarted(DepositSlot deposit) => TimerStarted(deposit, settings.DepositCompleted, null);

    private void TimerStarted(ISpeedupable timer, NotificationText text, string? displayName)
    {
        if (NotificationsEnabled())
            ScheduleForTimer(timer, text, displayName);
    }

    private void SettingChanged(bool on)
    {
        if (on)
            ScheduleAllActiveTimers();
        else
            CancelAllScheduled();
    }
}
