using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// The card of one job still to be started, running or waiting to be claimed: its name on its rarity's colour, its
/// picture and marks, what it pays, and the one button that fits its state.
/// </summary>
public abstract partial class TimedJobCardUI<TSlot> : Component
    where TSlot : class, ITimedJobSlot
{
    private TSlot? _slot;

    protected TimedJobCardUI(ITimedJobBoard<TSlot> board, RarityMarks marks, int rewardRows)
    {
        (Board, rarityMarks) = (board, marks);
        rewardDisplays = [.. Enumerable.Range(0, rewardRows).Select(_ => ResearchRewardDisplayUI.Create())];
        startButton = Buttons.TwoLine(ButtonColor.Green, Buttons.Caption(new Term("Jobs_Start")), startButtonDurationText);
        claimButton = Buttons.Text(ButtonColor.Green, Buttons.Caption(new Term("Jobs_Collect")), Theme.ButtonLarge);
        ongoingButton = Buttons.Text(ButtonColor.Grey, Buttons.Caption(new Term("Jobs_Ongoing")), Theme.ButtonLarge);
    }

    protected ITimedJobBoard<TSlot> Board { get; }

    /// <summary>Shows that slot and draws it.</summary>
    public void SetSlot(TSlot? slot)
    {
        _slot = slot;
        RefreshUI();
    }

    /// <summary>A card with no job to show, or a claimed one, hides itself.</summary>
    public void RefreshUI()
    {
        if (_slot is not { IsPending: true } slot)
        {
            Node.Active = false;
            return;
        }

        Node.Active = true;
        SetupInfo(slot);
        SetupButtons(slot);
    }

    /// <summary>What each reward row shows; a row with none is hidden.</summary>
    protected abstract IReadOnlyList<Reward?> Rewards(TSlot slot);

    /// <summary>Where the claimed rewards rise from; none sends them to the reward screen.</summary>
    protected abstract Widget? ClaimAnchor { get; }

    /// <summary>Whether a card still to be started redraws at every update, for a reward that changes meanwhile.</summary>
    protected virtual bool FollowsTick => false;

    protected override void OnCreate()
    {
        startButton.OnClick += OnStartClick;
        claimButton.OnClick += OnClaimClick;
        ongoingButton.OnClick += OnOngoingClick;
    }

    protected override void OnDestroy()
    {
        startButton.OnClick -= OnStartClick;
        claimButton.OnClick -= OnClaimClick;
        ongoingButton.OnClick -= OnOngoingClick;
    }

    protected override void OnEnable()
    {
        if (FollowsTick)
            Board.Tick += OnTick;
    }

    protected override void OnDisable()
    {
        if (FollowsTick)
            Board.Tick -= OnTick;
    }

    private void OnTick()
    {
        if (_slot is { IsAvailable: true } slot)
            SetupInfo(slot);
    }

    private void SetupInfo(TSlot slot)
    {
        nameText.Text = slot.DisplayName;
        namePanel.Style = Theme.Panels.Chip(slot.RarityColor);
        iconTile.Style = Theme.Panels.IconTile(slot.RarityColor);
        iconImage.Sprite = slot.Icon;
        rarityMarks.Show(slot.Rarity);
        var rewards = Rewards(slot);
        for (int i = 0; i < rewardDisplays.Length; i++)
        {
            var reward = i < rewards.Count ? rewards[i] : null;
            rewardDisplays[i].Node.Active = reward != null;
            if (reward != null)
                rewardDisplays[i].SetReward(reward);
        }
    }

    private void SetupButtons(TSlot slot)
    {
        startButton.Button.Active = slot.IsAvailable;
        claimButton.Button.Active = slot.IsCompleted;
        ongoingButton.Button.Active = slot.IsActive;
        if (slot.IsAvailable)
        {
            startButton.Setup(true);
            startButtonDurationText.Text = TimeTools.FormatShort(slot.Duration);
        }
    }

    private void OnStartClick()
    {
        if (_slot != null)
            Board.Start(_slot);
    }

    private void OnClaimClick()
    {
        if (_slot != null)
            Board.Claim(_slot, ClaimAnchor);
    }

    /// <summary>A running job is sped up from its row.</summary>
    private void OnOngoingClick()
    {
    }
}
