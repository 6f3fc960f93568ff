/*
 * Shows players the odds and pay of contracts in two ways. ShowChances leads to
 * ShowAllRarityChances, which fills the info table with a row per type, worded by Describe from
 * the name, the reward range and the bonus pool. BuildRarityChanceRows stands apart: it works out
 * the shares within one rarity from ContractTypeWeights and returns them to its caller.
 */
namespace Brenvik;

public sealed partial class ContractManagerSO
{
    public Term? ContractsChancesLoc { get; init; }

    public Term? ContractsChancesDescLoc { get; init; }

    public Term? ChanceLoc { get; init; }

    public Term? ContractTypeLoc { get; init; }

    /// <summary>The chance of each type, with what it pays today, in the info table.</summary>
    public void ShowAllRarityChances()
    {
        if (InfoTableModalUI.Instance is not { } table)
        {
            Log.Warning("InfoTableModalUI.Instance is missing - cannot show rarity chances.");
            return;
        }

        table.Show(
            ContractsChancesLoc?.Text ?? "", ContractsChancesDescLoc?.Text ?? "", ChanceLoc?.Text ?? "", ContractTypeLoc?.Text ?? "",
            BuildChanceRows(Describe));
    }

    /// <summary>The types of one rarity, each with its share of that rarity, and the rarity's share of all.</summary>
    public List<InfoTableRowData> BuildRarityChanceRows(ContractRarity rarity, out double overallChance)
    {
        // Lines without a type or a positive weight are dropped first, so they count in neither
        // total.
        List<ContractSlotConfig> lines = [.. ContractTypeWeights.Where(line => line.ContractType != null && line.Weight > 0)];
        float total = lines.Sum(line => line.Weight);
        List<ContractSlotConfig> ofRarity = [.. lines.Where(line => line.ContractType!.Rarity == rarity)];
        float rarityTotal = ofRarity.Sum(line => line.Weight);
        // Weights of 60 and 20 in this rarity, out of 100 in all, give 80 here and rows of 75% and
        // 25% below.
        overallChance = total > 0 ? rarityTotal / total * 100 : 0;
        // Guards the division by rarityTotal; the caller gets one placeholder row instead of an
        // empty list.
        if (!(rarityTotal > 0) || ofRarity.Count == 0)
            return [new("No contracts", "0%")];

        return
        [
            .. ofRarity.Select(line => new InfoTableRowData(line.ContractType!.Name.Text, $"{line.Weight / rarityTotal * 100:0.##}%")),
            new("Total", "100%"),
        ];
    }

    protected override void ShowChances() => ShowAllRarityChances();

    private static string Describe(ContractTypeSO type) => string.Join("\n", type.NameOrAssetName, RewardRange(type), BonusRewards(type));

    /// <summary>From the shortest to the longest length, at today's income and without the research's bonus.</summary>
    private static string RewardRange(ContractTypeSO type)
    {
        // One call gives both the income and the currency whose tag and format the range uses.
        if (ContractTypeSO.IncomePerSecond(out var points) is not { } income)
            return "No income";

        // The same RewardAmount prices the contracts in RecalculateContractRewards, so the range
        // matches their pay before the bonus.
        double low = type.RewardAmount(income, type.MinDurationMinutes), high = type.RewardAmount(income, type.MaxDurationMinutes);
        string range = $"{LocalizedTerms.General_Rewards}: {points.FontTag}{points.FormatAmount(low)}";
        // Ends less than 0.0001 apart, as for a type of fixed length, are shown as one amount.
        return Math.Abs(low - high) < 0.0001 ? range : $"{range}-{points.FontTag}{points.FormatAmount(high)}";
    }

    private static string BonusRewards(ContractTypeSO type) => type.BonusRewardPool.Count == 0
        ? ""
        : $"{LocalizedTerms.Contracts_ContractsChances_Rewards_Plus} {string.Join(", ", type.BonusRewardPool.Select(reward => reward.ShortDescription))}";
}
