/*
 * Runs the popup from the moment it opens until the income is collected. `Show` notes what is
 * held, clears both rows and starts `Flow`, which counts up the research points while the cash is
 * calculated in a second routine, then counts up the cash and brings up the button. A click hands
 * the finished result to the manager and then hides the popup, which lets the game's ticks resume.
 * `currentResult` and `IsCalculatingCash` carry the state between the two routines.
 */
namespace Brenvik;

/// <summary>
/// Welcomes the player back with what the time away earned: research points first, the cash while it is worked out,
/// and then the button that collects both. Until then nothing is paid, and the time stays owed.
/// </summary>
public sealed partial class OfflineIncomePopupUI : LatestComponent<OfflineIncomePopupUI>
{
    private readonly View mainView;
    private readonly Label offlineTimeText = new(Theme.Heading) { Align = Align.Centre, Color = Theme.Output };
    private readonly Label continueCaption = Buttons.Caption();
    private readonly AnimatedButton continueButton;
    private readonly OfflineIncomeContainerUI rpContainer;
    private readonly OfflineIncomeContainerUI cashContainer;
    /// <summary>
    /// Null from `Show` until the cash is worked out; while it is null, a click pays nothing and
    /// the caption is left alone.
    /// </summary>
    private OfflineIncomeResult? currentResult;
    /// <summary>
    /// Applied once to the figures shown, in `CountUp`, and handed to `Collect` with the
    /// unmultiplied result; this is why both calculations are given 1.
    /// </summary>
    private double multiplier = 1;
    private Routine? flow;
    /// <summary>
    /// Taken when the popup opens, so the lights lit first show the fill of that moment, whatever
    /// the currencies hold by the time a row plays.
    /// </summary>
    private (double Amount, double Cap) initialRP, initialCash;

    private OfflineIncomePopupUI()
    {
        // Has to come before `BuildLayout`, which puts this button into the window.
        continueButton = Buttons.Wide(AnimatedButtonSettings.ButtonColor.Green, continueCaption);
        (continueButton.Button.Name, continueButton.Button.LeadsBack) = ("Collect", true);
        (mainView, rpContainer, cashContainer) = BuildLayout();
        mainView.Attach(this);
        mainView.Attach(new LanguageFollower(WriteTexts));
        continueButton.OnClick += OnContinueClicked;
        continueButton.Button.Active = false;
    }

    public float DelayBetweenContainers { get; init; } = 0.3f;

    public float DelayWhenContainerAtCap { get; init; } = 0.8f;

    public string CapReachedSfxKey { get; init; } = "WorldWrong";

    public bool IsShown => mainView.IsShown;

    /// <summary>The estimate is complete and the button to collect it is up.</summary>
    public bool IsWaitingForContinue => continueButton.Button.Active;

    public bool IsCalculatingCash { get; private set; }

    public TimeSpan OfflineTime { get; private set; }

    public static View Create() => new OfflineIncomePopupUI().mainView;

    public void Show(TimeSpan offlineTime, double multiplier)
    {
        (currentResult, this.multiplier, OfflineTime) = (null, multiplier, offlineTime);
        IsCalculatingCash = false;
        var (points, cash) = (UniversityManagerSO.Instance.ResearchPointsCurrency, CityManagerSO.Instance.CashCurrency);
        (initialRP, initialCash) = ((points.Amount, points.Cap), (cash.Amount, cash.Cap));

        rpContainer.Reset();
        cashContainer.Reset();
        continueButton.Button.Active = false;
        WriteTexts();

        mainView.Show();
        // Two flows at once would both drive the same rows and button.
        flow?.Stop();
        flow = StartRoutine(Flow(offlineTime));
    }

    private void WriteTexts()
    {
        offlineTimeText.Text = TimeTools.FormatLong(OfflineTime);
        // `OfflineTime` is kept so that a language change can write it again, but the caption
        // waits for a result, since it depends on whether there is any income.
        if (currentResult is { } result)
            continueCaption.Text = result.HasIncome ? LocalizedTerms.OfflineIncome_Collect : LocalizedTerms.OfflineIncome_Continue;
    }

    /// <summary>
    /// Pays nothing itself: `OnContinueClicked` collects before calling this.
    /// </summary>
    public void Hide()
    {
        flow?.Stop();
        flow = null;
        mainView.Hide();
        OfflineIncomeManager.Instance?.ResumeGameTicks();
        OfferManagerSO.Instance?.TryShowOfferPopup();
    }

    /// <summary>For a developer: five hours, as if they had passed.</summary>
    public void TestShow() => Show(TimeSpan.FromHours(5), 1);

    public void OnContinueClicked()
    {
        if (currentResult != null && OfflineIncomeManager.Instance is { } manager)
            manager.Collect(currentResult, multiplier);
        Hide();
    }

    private IEnumerator<Wait> Flow(TimeSpan offlineTime)
    {
        var (points, cash) = (UniversityManagerSO.Instance.ResearchPointsCurrency, CityManagerSO.Instance.CashCurrency);
        var result = OfflineIncomeCalculatorAsync.CalculateRPIncomeInstant(offlineTime, 1);
        Log.Info(FormattableString.Invariant($"[OfflineIncomePopupUI] RP calculated: {result.ResearchPointsEarned:F2}"));
        bool rpAtCap = result.RPSpaceAvailable <= 0;
        var rpDone = CountUp(rpContainer, points, result.ResearchPointsEarned, result.RPSpaceAvailable, initialRP,
            new Term("UniversityUI_MaxReached"), "UIOfflineIncomeRP");

        // Raised before the routine starts, since the callback lowers it; raised afterwards, it
        // could undo a callback that had already run, and the wait below would never end.
        IsCalculatingCash = true;
        StartRoutine(OfflineIncomeCalculatorAsync.CalculateCashIncomeAsync(offlineTime, result, OnCashCalculationComplete, 1));
        // Either may finish first, and the cash figures read below are complete only after the
        // callback. They are read from the `result` passed in, so the calculation has to fill that
        // same object.
        yield return Wait.Until(() => rpDone() && !IsCalculatingCash);

        if (rpAtCap)
            PlayCapReachedSfxOnce();
        // A full store gets the longer pause, 0.8 seconds by default instead of 0.3, before the
        // cash row starts.
        yield return Wait.Seconds(rpAtCap ? DelayWhenContainerAtCap : DelayBetweenContainers);

        bool cashAtCap = result.CashSpaceAvailable <= 0;
        var cashDone = CountUp(cashContainer, cash, result.CashEarned, result.CashSpaceAvailable, initialCash,
            new Term("BankUI_MaxReached"), "UIOfflineIncomeCash");
        yield return Wait.Until(cashDone);

        if (cashAtCap)
        {
            PlayCapReachedSfxOnce();
            yield return Wait.Seconds(DelayWhenContainerAtCap);
        }

        // `IsWaitingForContinue` reads this flag, so from here on going back collects too.
        continueButton.Button.Active = true;
        WriteTexts();
        flow = null;
    }

    /// <summary>
    /// Counts one currency's row up from what was held when the popup opened, and tells when its animation is over.
    /// </summary>
    private Func<bool> CountUp(
        OfflineIncomeContainerUI row, CurrencySO currency, double earned, double space, (double Amount, double Cap) initial,
        Term fullText, string sfxKey)
    {
        bool atCap = space <= 0;
        bool done = false;
        row.ShowFull(atCap, fullText);
        // Subscribed before playing, because a row can finish within `PlayAnimation`: with 0
        // earned and 50 free it writes zero and completes without waiting. A later subscription
        // would miss that, and `Flow` would wait for ever.
        row.OnAnimationComplete += OnAnimationComplete;
        // With 50 earned, a multiplier of 2, 400 free and no light lit yet, the share is 100 /
        // 400, a quarter of 10 lights, rounded up to 3.
        row.PlayAnimation(
            earned * multiplier,
            space,
            initial.Amount,
            CapFill.Of(initial.Amount, initial.Cap),
            atCap,
            currency.FontTag,
            currency.IsInteger,
            sfxKey);
        // Reads the captured variable at each call, so `Flow` can poll it until the handler below
        // sets it.
        return () => done;

        void OnAnimationComplete()
        {
            done = true;
            // The rows are used again at the next `Show`, so a handler left behind would be called
            // for later animations too.
            row.OnAnimationComplete -= OnAnimationComplete;
        }
    }

    private void OnCashCalculationComplete(OfflineIncomeResult result)
    {
        currentResult = result;
        IsCalculatingCash = false;
        Log.Info(FormattableString.Invariant($"[OfflineIncomePopupUI] Cash calculated: {result.CashEarned:F2}"));
    }

    private void PlayCapReachedSfxOnce()
    {
        // An empty key turns the sound off.
        if (CapReachedSfxKey.Length > 0)
            SfxSystemSO.Instance.Play(CapReachedSfxKey);
    }

    /// <summary>Escape collects once there is something to collect, and never closes the popup unpaid.</summary>
    private void OnBack()
    {
        if (IsWaitingForContinue)
            OnContinueClicked();
    }
}
