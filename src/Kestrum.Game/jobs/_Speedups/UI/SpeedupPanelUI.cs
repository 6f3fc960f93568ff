namespace Brenvik;

/// <summary>
/// The speedups that can cut one timer, as rows, over whatever screen shows the timer. It follows the timer's own
/// updates, and closes itself once nothing is left.
/// </summary>
public sealed partial class SpeedupPanelUI : LatestComponent<SpeedupPanelUI>
{
    private ISpeedupable? _currentTarget;

    /// <summary>Called by whoever wants it after a speedup was used from the panel.</summary>
    public Action? OnSpeedupApplied { get; set; }

    public IReadOnlyList<SpeedupElementUI> SpeedupElements => speedupElements.Rows;

    public static View Create() => new SpeedupPanelUI().view;

    public void Show() => view.Show();

    public void Hide() => view.Hide();

    /// <summary>Takes the timer that <see cref="ActiveSpeedupTarget"/> holds, and builds the rows for it.</summary>
    public void RefreshTarget()
    {
        Unfollow();
        _currentTarget = ActiveSpeedupTarget.Data;
        if (_currentTarget != null)
            _currentTarget.OnRemainingTimeChanged += RefreshUI;

        RebuildSpeedupElements();
        RefreshUI();
        WriteTitle();
    }

    private void WriteTitle() => titleText.Text = _currentTarget?.DisplayName ?? "";

    /// <summary>
    /// Rows are chosen only here, when the timer changes: while the panel stays on one timer, a row that was shown stays
    /// even when its rule would now leave it out.
    /// </summary>
    public void RebuildSpeedupElements()
    {
        if (_currentTarget?.SpeedupGroup is not { } group)
        {
            speedupElements.Clear();
            return;
        }

        var target = _currentTarget;
        var shown = group.Speedups.OfType<SpeedupSO>()
            .Where(speedup => speedup is TimedSpeedupSO { HasOwned: true } || speedup.ShouldShowInPanel(target, group.Speedups));
        speedupElements.Show(shown, (row, speedup) =>
        {
            row.SetSpeedupSO(speedup);
            row.SetTarget(target);
        });
        rows.Offset = 0;
    }

    /// <summary>The time, the progress and every row, once a second and after each cut. A finished timer closes the panel.</summary>
    public void RefreshUI()
    {
        if (_currentTarget is not { RemainingTimeSeconds: > 0 } target)
        {
            UIManager.HideSpeedupPanelUI();
            return;
        }

        remainingTimeText.Text = TimeTools.FormatShort(TimerFormulas.ToTimeSpan(target.RemainingTimeSeconds));
        progressBar.Value = (float)target.ProgressPercent;
        foreach (var row in speedupElements.Rows.Where(row => row.Node.Active))
            row.SetTarget(target);
    }

    public void NotifySpeedupApplied() => OnSpeedupApplied?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.OnClick += Hide;
        backdropButton.OnClick += Hide;
    }

    protected override void OnDestroy()
    {
        closeButton.OnClick -= Hide;
        backdropButton.OnClick -= Hide;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(WriteTitle);
        ActiveSpeedupTarget.OnActiveDataChanged.Subscribe(RefreshTarget);
        RefreshTarget();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(WriteTitle);
        ActiveSpeedupTarget.OnActiveDataChanged.Unsubscribe(RefreshTarget);
        Unfollow();
    }

    private void Unfollow()
    {
        if (_currentTarget != null)
            _currentTarget.OnRemainingTimeChanged -= RefreshUI;
    }
}
