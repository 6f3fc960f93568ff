/*
 * Supplies the shared timed-jobs panel with what is particular to contracts: the manager to read
 * from, the texts and refresh icon, a card for a slot and a row for a running contract. Create
 * builds the layout and returns the finished widget.
 */
namespace Brenvik;

/// <summary>The university's contracts, in its tab of the research screen.</summary>
public sealed class ContractsPanelUI : TimedJobsPanelUI<ContractSlot>
{
    private ContractsPanelUI()
        : base(ContractManagerSO.Instance, new TimedJobsPanelTexts(
            new Term("Contracts_Title"), new Term("Contracts_NewIn"), new Term("Contracts_ComeBackIn"), new Term("Contracts_InProgress"),
            SpritesDB.Instance.RefreshContractsIcon, LocalizedTerms.Contracts_Refresh_Title, LocalizedTerms.Contracts_Refresh_Question))
    {
    }

    public static Widget Create() => new ContractsPanelUI().BuildLayout("Contracts");

    protected override TimedJobCardUI<ContractSlot> CreateCard() => ContractSlotElementUI.Create();

    protected override TimedJobRowUI<ContractSlot> CreateRow() => ProcessingContractElementUI.Create();
}
