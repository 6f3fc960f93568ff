using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The HUD's way to the research screen. Its badge counts what waits for the player there: research that has finished
/// and waits to be activated, and deposits and contracts done and not yet claimed. A click opens the screen at the first.
/// </summary>
public sealed class ControlCenterHUDButtonUI : LatestComponent<ControlCenterHUDButtonUI>
{
    private readonly List<ResearchSO> _buildingsResearchNotifications = [];
    private readonly List<ResearchSO> _economyResearchNotifications = [];
    private readonly AnimatedButton button;
    private readonly Badge notificationIcon;
    private ResearchManagerSO? manager;
    private int _depositCount;
    private int _contractCount;
    private Action? _nextButtonClickAction;

    private ControlCenterHUDButtonUI(AnimatedButton button, Badge notificationIcon, Feedback focusFeedback)
    {
        (this.button, HandTarget, this.notificationIcon, FocusFeedback) = (button, button.Button, notificationIcon, focusFeedback);
        button.OnClick += Click;
    }

    /// <summary>Draws the eye to the button, for the tutorial.</summary>
    public Feedback FocusFeedback { get; }

    /// <summary>Where the tutorial's hand points.</summary>
    public Widget HandTarget { get; }

    public int TotalCount =>
        _buildingsResearchNotifications.Count + _economyResearchNotifications.Count + _depositCount + _contractCount;

    [Template]
    public static Button Create()
    {
        var button = Buttons.Hud(ButtonColor.Blue, SpritesDB.Instance.ResearchIcon, new Term("Hud_Research"));
        var badge = button.Button.Add(new Badge());
        var feedback = button.Button.Attach(new Feedback(Animations.Pulse));
        button.Button.Name = "Research";
        button.Button.Attach(new ControlCenterHUDButtonUI(button, badge, feedback));
        return button.Button;
    }

    /// <summary>The next click runs this instead of opening a screen, once.</summary>
    public void OverrideNextButtonClickAction(Action? nextButtonClickAction) => _nextButtonClickAction = nextButtonClickAction;

    public void Click()
    {
        if (_nextButtonClickAction is { } action)
        {
            action();
            _nextButtonClickAction = null;
            return;
        }

        if (_buildingsResearchNotifications.Count > 0)
            UIManager.ShowResearchTreeUI(_buildingsResearchNotifications[0]);
        else if (_economyResearchNotifications.Count > 0)
            UIManager.ShowResearchTreeUI(_economyResearchNotifications[0]);
        else if (_depositCount > 0)
            UIManager.ShowBankUI(instant: false);
        else if (_contractCount > 0)
            UIManager.ShowUniversityUI(instant: false);
        else
            UIManager.ShowBuildingsResearchUI();
    }

    protected override void OnFirstFrame()
    {
        manager = ResearchManagerSO.Instance;
        manager.OnResearchCompleted += OnResearchCompleted;
        manager.OnResearchApplied += OnResearchApplied;
        DepositManagerSO.Instance.OnDepositCompleted += OnDepositChanged;
        DepositManagerSO.Instance.OnDepositClaimed += OnDepositChanged;
        ContractManagerSO.Instance.OnContractCompleted += OnContractChanged;
        ContractManagerSO.Instance.OnContractClaimed += OnContractChanged;
        OnDepositChanged(null);
        OnContractChanged(null);
    }

    protected override void OnDestroy()
    {
        button.OnClick -= Click;
        if (manager != null)
        {
            manager.OnResearchCompleted -= OnResearchCompleted;
            manager.OnResearchApplied -= OnResearchApplied;
            DepositManagerSO.Instance.OnDepositCompleted -= OnDepositChanged;
            DepositManagerSO.Instance.OnDepositClaimed -= OnDepositChanged;
            ContractManagerSO.Instance.OnContractCompleted -= OnContractChanged;
            ContractManagerSO.Instance.OnContractClaimed -= OnContractChanged;
        }

        base.OnDestroy();
    }

    private List<ResearchSO>? ListOf(ResearchSO research) => research.Domain switch
    {
        ResearchDomain.Buildings => _buildingsResearchNotifications,
        ResearchDomain.Economy => _economyResearchNotifications,
        _ => null,
    };

    private void OnResearchCompleted(OngoingResearchData record)
    {
        if (ListOf(record.Research) is { } list && !list.Contains(record.Research))
            list.Add(record.Research);
        RefreshBadge();
    }

    private void OnResearchApplied(OngoingResearchData record)
    {
        ListOf(record.Research)?.Remove(record.Research);
        RefreshBadge();
    }

    /// <summary>
    /// Counted from the row rather than one up and one down, so that one saved done, or claimed before it was marked
    /// done, is counted right. A slot whose type has left the game has nothing to collect, so it is not counted.
    /// </summary>
    private void OnDepositChanged(DepositSlot? slot)
    {
        _depositCount = DepositManagerSO.Instance.CompletedSlots.Count(slot => !slot.IsEmpty);
        RefreshBadge();
    }

    private void OnContractChanged(ContractSlot? slot)
    {
        _contractCount = ContractManagerSO.Instance.CompletedSlots.Count(slot => !slot.IsEmpty);
        RefreshBadge();
    }

    private void RefreshBadge() => notificationIcon.Count = TotalCount;
}
