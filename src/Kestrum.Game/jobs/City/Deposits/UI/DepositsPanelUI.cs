/*
 * Fits the shared timed-job panel to deposits: the constructor gives the base the deposit board,
 * its texts and its refresh icon, and the overrides supply the cards and the rows of running
 * deposits.
 */
namespace Brenvik;

/// <summary>The bank's deposits, in its tab of the research screen.</summary>
public sealed class DepositsPanelUI : TimedJobsPanelUI<DepositSlot>
{
    private DepositsPanelUI()
        : base(DepositManagerSO.Instance, new TimedJobsPanelTexts(
            new Term("Deposits_Title"), new Term("Deposits_NewIn"), new Term("Deposits_ComeBackIn"), new Term("Deposits_InProgress"),
            SpritesDB.Instance.RefreshDepositsIcon, LocalizedTerms.Bank_Deposits_Refresh_Title, LocalizedTerms.Bank_Deposits_Refresh_Question))
    {
    }

    /// <summary>
    /// The constructor is private, so callers get the panel only through BuildLayout.
    /// </summary>
    public static Widget Create() => new DepositsPanelUI().BuildLayout("Deposits");

    protected override TimedJobCardUI<DepositSlot> CreateCard() => DepositSlotElementUI.Create();

    protected override TimedJobRowUI<DepositSlot> CreateRow() => ProcessingDepositElementUI.Create();
}
