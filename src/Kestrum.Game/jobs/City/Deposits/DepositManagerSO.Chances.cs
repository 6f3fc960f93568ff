/*
 * Fills the info table with the draw chances of the deposit types. ShowChances, the board's hook,
 * leads to ShowDepositTypeChances, which hands Describe to the inherited BuildChanceRows. Describe
 * joins the peak income, the research bonus and the type's shortest and longest lengths into a
 * cash range.
 */
namespace Brenvik;

public sealed partial class DepositManagerSO
{
    public Term? DepositsChancesLoc { get; init; }

    public Term? DepositsChancesDescLoc { get; init; }

    public Term? ChanceLoc { get; init; }

    public Term? DepositTypeLoc { get; init; }

    /// <summary>The chance of each type, with the cash it pays at today's best income.</summary>
    public void ShowDepositTypeChances()
    {
        if (InfoTableModalUI.Instance is not { } table)
        {
            Log.Warning("InfoTableModalUI.Instance is missing - cannot show deposit chances.");
            return;
        }

        table.Show(
            DepositsChancesLoc?.Text ?? "", DepositsChancesDescLoc?.Text ?? "", ChanceLoc?.Text ?? "", DepositTypeLoc?.Text ?? "",
            BuildChanceRows(Describe));
    }

    protected override void ShowChances() => ShowDepositTypeChances();

    /// <summary>Over the type's whole range, without the research's cut and without the floor of 1.</summary>
    private string Describe(DepositTypeSO type)
    {
        var cash = CityManagerSO.Instance.CashCurrency;
        double peak = PeakCashIncomePerMinute;
        // Written as a negation so that a NaN peak ends here too, along with zero and a missing
        // currency.
        if (cash == null || !(peak > 0))
            return $"{type.NameOrAssetName}\nNo income";

        double factor = 1 + MainRewardBonusPercentage;
        // With a peak of 10 a minute, a bonus of 0.2, a multiplier of 1 and 60 to 360 minutes, low
        // is 720 and high is 4320.
        double low = factor * (type.RewardTimeMultiplier * (peak * type.MinDurationMinutes));
        double high = factor * (type.RewardTimeMultiplier * (peak * type.MaxDurationMinutes));
        string range = $"{LocalizedTerms.General_Rewards}: {cash.FontTag}{NumbersTools.FormatShort(low, !cash.IsInteger)}";
        return $"{type.NameOrAssetName}\n" + (Math.Abs(low - high) < 0.0001 ? range : $"{range}-{cash.FontTag}{NumbersTools.FormatShort(high, !cash.IsInteger)}");
    }
}
