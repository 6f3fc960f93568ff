/*
 * Answers what research currently grants the city's purse and prices, and whether a list of costs
 * can be paid on credit. The figures are read from the research objects at each call, so no copy
 * here has to be brought up to date after an upgrade. CanAffordWithCredit adds up the cash costs,
 * checks other currencies one by one, and then weighs the cash sum against the balance and the
 * credit amount.
 */
namespace Brenvik;

// What research does to the purse and to prices.
public sealed partial class CityManagerSO
{
    public required CashCapResearchSO CashCapResearch { get; init; }

    public required BuildingPriceReductionResearchSO BuildingPriceReductionResearch { get; init; }

    public required BuildingSellRefundResearchSO BuildingSellRefundResearch { get; init; }

    public required BuildingsCostMultiplierResearchSO BuildingsCostMultiplierResearch { get; init; }

    public required BuildCreditAmountResearchSO BuildCreditAmountResearch { get; init; }

    public required IslandPriceReductionResearchSO IslandPriceReductionResearch { get; init; }

    public double CurrentCashCap => CashCapResearch.CashCap;

    public double BaseCashCap => CashCapResearch.BaseCashCap;

    public double CurrentCreditAmount => BuildCreditAmountResearch.CreditAmount;

    public double BaseCreditAmount => BuildCreditAmountResearch.BaseCreditAmount;

    public double CurrentBuildingPriceReductionPercentage => BuildingPriceReductionResearch.BuildingPriceReductionPercentage;

    public double CurrentBuildingSellRefundPercentage => BuildingSellRefundResearch.BuildingSellRefundPercentage;

    public double BaseBuildingSellRefundPercentage => BuildingSellRefundResearch.BaseBuildingSellRefundPercentage;

    public double CurrentBuildingCostMultiplier => BuildingsCostMultiplierResearch.CurrentMultiplier;

    public double BaseBuildingCostMultiplier => BuildingsCostMultiplierResearch.BaseMultiplier;

    public double CurrentIslandPriceReductionPercentage => IslandPriceReductionResearch.IslandPriceReductionPercentage;

    public double GetCap() => CurrentCashCap;

    /// <summary>Whether a price can be paid when cash, and only cash, may go into debt by the credit amount.</summary>
    public bool CanAffordWithCredit(IReadOnlyList<Cost>? costs)
    {
        double cash = 0;
        // A null list counts as no costs and can be paid.
        foreach (var cost in costs ?? [])
        {
            // Cash is only summed here, because several cash costs must fit the balance together.
            if (cost.Currency == CashCurrency)
                cash += cost.Amount;
            else if (!cost.CanAfford())
                return false;
        }

        // With a balance of 100 and a credit of 50, a cash price of 150 leaves -50 and passes,
        // while 151 fails. At a balance of -20 a price of 30 still passes; at -60 any positive
        // cash price fails, yet a price without cash passes.
        double amount = CashCurrency.Amount, credit = CurrentCreditAmount;
        if (cash == 0 || cash <= amount)
            return true;

        // Once deeper in debt than the credit, the player is lent nothing more.
        return Math.Max(0, -amount) <= credit && amount - cash >= -credit;
    }
}
