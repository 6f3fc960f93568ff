using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The row of one running job: its progress, the time left and the speedup button, and, where its kind has them, its
/// marks, what it pays and a button to claim it the moment its time is up.
/// </summary>
public abstract partial class TimedJobRowUI<TSlot> : Component
    where TSlot : class, ITimedJobSlot
{
    private TSlot? _slot;

    protected TimedJobRowUI(ITimedJobBoard<TSlot> board, RarityMarks? marks, bool claimable)
    {
        (Board, rarityMarks) = (board, marks);
        (speedupButton.Button.Width, speedupButton.Button.Height) = (SpeedupWidth, Theme.ButtonSmall);
        claimButton = claimable ? Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term("Jobs_Collect")), Theme.ButtonSmall) : null;
        if (claimButton != null)
            claimButton.Button.Width = SpeedupWidth + Theme.Gap * 2;
    }

    protected ITimedJobBoard<TSlot> Board { get; }

    /// <summary>Follows the slot, binds the speedup button to it and draws it.</summary>
    public void SetSlot(TSlot? slot)
    {
        Unfollow();
        _slot = slot;
        if (IsActiveAndEnabled)
            Follow();
        speedupButton.SetSpeedupable(slot);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_slot is not { IsEmpty: false } slot)
        {
            Node.Active = false;
            return;
        }

        nameText.Text = slot.DisplayName;
        namePanel.Style = Theme.Panels.Chip(slot.RarityColor);
        iconTile.Style = Theme.Panels.IconTile(slot.RarityColor);
        iconImage.Sprite = slot.Icon;
        rarityMarks?.Show(slot.Rarity);
        rewardText.Active = Reward(slot) is not null;
        rewardText.Text = Reward(slot)?.ToRewardString() ?? "";
        progressSlider.Value = (float)slot.ProgressPercent;
        remainingTimeText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(slot.RemainingTimeSeconds));
        bool done = slot.IsCompleted || slot.IsTimerCompleted;
        if (claimButton != null)
        {
            claimButton.Button.Active = done;
            speedupButton.Button.Active = !done;
        }
    }

    /// <summary>What the running job will pay, where its kind shows it.</summary>
    protected virtual Cost? Reward(TSlot slot) => null;

    protected override void OnCreate()
    {
        if (claimButton != null)
            claimButton.OnClick += OnClaimClick;
    }

    protected override void OnDestroy()
    {
        if (claimButton != null)
            claimButton.OnClick -= OnClaimClick;
    }

    protected override void OnEnable()
    {
        if (_slot != null)
        {
            Follow();
            RefreshUI();
        }

        Board.Tick += RefreshUI;
    }

    protected override void OnDisable()
    {
        Unfollow();
        Board.Tick -= RefreshUI;
    }

    private void Follow()
    {
        if (_slot != null)
            _slot.OnRemainingTimeChanged += RefreshUI;
    }

    private void Unfollow()
    {
        if (_slot != null)
            _slot.OnRemainingTimeChanged -= RefreshUI;
    }

    /// <summary>The cash rises from the button as a light popup.</summary>
    private void OnClaimClick()
    {
        if (_slot != null && claimButton != null)
            Board.Claim(_slot, claimButton.Button);
    }
}
