using static Brenvik.AnimatedButtonSettings;

namespace Brenvik;

/// <summary>
/// A row of timed jobs on its screen: a card for each job still to be started, running or waiting to be claimed (those
/// waiting first), a row with a speedup for each running one, and once all are claimed, the time to the next set and a
/// paid refresh. It keeps nothing of its own but the widgets it made.
/// </summary>
public abstract partial class TimedJobsPanelUI<TSlot> : Component
    where TSlot : class, ITimedJobSlot
{
    private readonly ITimedJobBoard<TSlot> board;
    private readonly TimedJobsPanelTexts texts;
    private readonly RowPool<TimedJobCardUI<TSlot>> _slotElements;
    private readonly RowPool<TimedJobRowUI<TSlot>> _processingElements;

    protected TimedJobsPanelUI(ITimedJobBoard<TSlot> board, TimedJobsPanelTexts texts)
    {
        (this.board, this.texts) = (board, texts);
        titleText = new Label(Theme.Heading, texts.Title) { Grow = 1 };
        inProgressText = new Label(Theme.Caption, texts.InProgress) { Color = Theme.Running };
        refreshButton = Buttons.TwoLine(ButtonColor.Yellow, Buttons.Caption(new Term("Jobs_NewSet")), refreshPriceText);
        refreshPanel = new Well(new Column(Theme.Gap) { Align = Align.Centre, Children = [comeBackInText, refreshButton.Button] });
        _slotElements = new RowPool<TimedJobCardUI<TSlot>>(cardsContainer, CreateCard);
        _processingElements = new RowPool<TimedJobRowUI<TSlot>>(processingContainer, CreateRow);
    }

    /// <summary>Those waiting to be claimed first, then the others still to do, each in the row's order.</summary>
    public void RefreshAllDisplay() => _slotElements.Show(
        board.Row.Where(slot => slot.IsCompleted).Concat(board.Row.Where(slot => slot.IsPending && !slot.IsCompleted)),
        (card, slot) => card.SetSlot(slot));

    public void RefreshProcessingDisplay() =>
        _processingElements.Show(board.Row.Where(slot => slot.IsActive), (row, slot) => row.SetSlot(slot));

    public void RefreshRefreshPanel()
    {
        refreshPanel.Active = !board.Row.Any(slot => slot.IsPending);
        if (refreshPanel.Active)
        {
            comeBackInText.Text = texts.ComeBackIn.Format(TimeTools.FormatShort(board.TimeUntilNextRefresh));
            refreshPriceText.Text = board.CurrentRefreshCost?.ToString() ?? "";
        }

        // Empty lists would leave their gaps.
        inProgressText.Active = processingContainer.Active = board.Row.Any(slot => slot.IsActive);
        cardsContainer.Active = !refreshPanel.Active;
    }

    public void RefreshNewInText() => newInText.Text = texts.NewIn.Format(TimeTools.FormatShort(board.TimeUntilNextRefresh));

    protected abstract TimedJobCardUI<TSlot> CreateCard();

    protected abstract TimedJobRowUI<TSlot> CreateRow();

    protected override void OnCreate()
    {
        infoButton.Button.Name = "Info";
        refreshButton.OnClick += OnRefreshClick;
        infoButton.OnClick += board.ShowChances;
    }

    protected override void OnDestroy()
    {
        refreshButton.OnClick -= OnRefreshClick;
        infoButton.OnClick -= board.ShowChances;
    }

    protected override void OnEnable()
    {
        Localizer.LanguageChanged.Subscribe(OnLanguageChanged);
        board.SlotChanged += OnSlotChanged;
        board.SlotsRefreshed += OnSlotsRefreshed;
        board.Tick += OnTick;
        OnSlotsRefreshed();
        RefreshNewInText();
    }

    protected override void OnDisable()
    {
        Localizer.LanguageChanged.Unsubscribe(OnLanguageChanged);
        board.SlotChanged -= OnSlotChanged;
        board.SlotsRefreshed -= OnSlotsRefreshed;
        board.Tick -= OnTick;
        RefreshNewInText();
    }

    private void OnSlotChanged(TSlot slot) => OnSlotsRefreshed();

    private void OnSlotsRefreshed()
    {
        RefreshAllDisplay();
        RefreshProcessingDisplay();
        RefreshRefreshPanel();
    }

    private void OnTick()
    {
        RefreshRefreshPanel();
        RefreshNewInText();
    }

    /// <summary>The price is the one of the moment; whether a refresh is allowed is decided on confirming it.</summary>
    private void OnRefreshClick()
    {
        if (board.CurrentRefreshCost is not { } price)
            return;

        ModalWindowUI.Instance?.ShowWithSubPanelButton(
            texts.RefreshIcon, texts.RefreshTitle, texts.RefreshQuestion, LocalizedTerms.Contracts_Refresh_Confirmation,
            price.ToString(), () => board.RequestRefresh(), ButtonColor.Yellow);
    }

    private void OnLanguageChanged()
    {
        OnSlotsRefreshed();
        RefreshNewInText();
    }
}
