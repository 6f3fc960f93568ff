/*
 * Gives out each text through a static getter that calls Text, which passes a term to
 * Localizer.Translate. Nothing is stored here, so each read translates anew, and a caller that
 * keeps the string keeps the language it was read in. Most getters leave the term out and the
 * compiler fills in the property's name, which makes that name a lookup key. Only the term is
 * passed, so counts and names have to be put in by the caller.
 */
using System.Runtime.CompilerServices;

namespace Brenvik;

/// <summary>The texts that code puts together, in the current language. Each property is named after its term.</summary>
public static class LocalizedTerms
{
    /// <summary>
    /// Reading this runs Text with "General_Free" as the term, since the compiler writes the
    /// property's name into the call. Renaming a property that calls Text() therefore asks for
    /// another term, so the translations have to be renamed with it.
    /// </summary>
    public static string General_Free => Text();
    public static string General_GotIt => Text();
    public static string General_MaxLevel => Text();
    public static string General_XLeft => Text();
    public static string General_Cost => Text();
    public static string General_Island => Text();
    public static string General_Description => Text();
    public static string General_Lv => Text();
    public static string General_Effect => Text();
    public static string General_GoTo => Text();
    public static string General_Rewards => Text();
    public static string General_TapToBegin => Text();
    public static string General_On => Text();
    public static string General_Off => Text();

    /// <summary>
    /// NumbersTools.FormatLocalized reads this for values below 1e15 in size and uses it both as
    /// the separator and as the key of its kept formats. With "," as the text, 1234567 is written
    /// 1,234,567. Languages that share a mark share one format.
    /// </summary>
    public static string Number_GroupSeparator => Text();

    public static string ResearchUI_Activate => Text();

    public static string Advert_RewardIn => Text();
    public static string Advert_RewardEarned => Text();

    public static string Buildings_EnergyOutput => Text();
    public static string Buildings_HeatOutput => Text();
    public static string Buildings_Production => Text();
    public static string Buildings_WasteHeatCooling => Text();
    public static string Buildings_OverheatThreshold => Text();
    public static string Buildings_HeatInput => Text();
    public static string Buildings_WasteHeat => Text();

    public static string Status_Status => Text();
    /// <summary>
    /// The part after _Desc_ names a kind of building, and the kinds differ from state to state:
    /// BootingUp, Offline and Idle have all three, Online has none for PowerSource, and Overheated,
    /// Overheating and Stable have one for PowerSource alone. Code that picks a description by kind
    /// has to keep to the pairs that exist.
    /// </summary>
    public static string Status_BootingUp => Text();
    public static string Status_BootingUp_Desc_Cooler => Text();
    public static string Status_BootingUp_Desc_HeatProducer => Text();
    public static string Status_BootingUp_Desc_PowerSource => Text();
    public static string Status_Offline => Text();
    public static string Status_Offline_Desc_Cooler => Text();
    public static string Status_Offline_Desc_HeatProducer => Text();
    public static string Status_Offline_Desc_PowerSource => Text();
    public static string Status_Idle => Text();
    public static string Status_Idle_Desc_Cooler => Text();
    public static string Status_Idle_Desc_HeatProducer => Text();
    public static string Status_Idle_Desc_PowerSource => Text();
    public static string Status_Online => Text();
    public static string Status_Online_Desc_Cooler => Text();
    public static string Status_Online_Desc_HeatProducer => Text();
    public static string Status_Overheated => Text();
    public static string Status_Overheated_Desc_PowerSource => Text();
    public static string Status_Overheating => Text();
    public static string Status_Overheating_Desc_PowerSource => Text();
    public static string Status_Stable => Text();
    public static string Status_Stable_Desc_PowerSource => Text();

    /// <summary>
    /// The term is spelled out because it begins with "Speedups" where the property begins with
    /// "Speedup"; a bare Text() would look up "Speedup_Activated_0".
    /// </summary>
    public static string Speedup_Activated_0 => Text("Speedups_Activated_0");

    /// <summary>
    /// Spelled out as well, since the term has an underscore before "No" that the property lacks.
    /// Quests_CompleteChapterNo calls Text() and so goes by its own name.
    /// </summary>
    public static string Quests_ChapterNo => Text("Quests_Chapter_No");
    public static string Quests_CompleteChapterToUnlock => Text();
    public static string Quests_CompleteChapterNo => Text();
    public static string Quests_MissionCompleted => Text();
    public static string Quests_ChapterCompleted => Text();
    public static string Quests_AllChaptersCompleted => Text();

    /// <summary>
    /// BuildingCountRequirement and BuildingFirstRequirement look this term up by a string of their
    /// own and fill it with the building's name and a count. Renaming it here doesn't reach those
    /// strings, and the compiler wouldn't notice the difference.
    /// </summary>
    public static string Requirement_BuildBuilding => Text();
    public static string Requirement_UpgradeTo => Text();
    public static string Requirement_UseSpeedup => Text();
    public static string Requirement_Use_X_Speedups => Text();
    public static string Requirement_DissipateWasteHeat => Text();
    public static string Requirement_ProduceEnergy => Text();
    /// <summary>
    /// The deposit and contract counters return this term and the next as their DescriptionTerm,
    /// which CounterRequirement formats with the required count.
    /// </summary>
    public static string Requirement_CompleteDeposits => Text();
    public static string Requirement_CompleteProjects => Text();
    public static string Requirement_RemoveObstacles => Text();
    public static string Requirement_UnlockIsland => Text();

    public static string Contracts_Refresh_Title => Text();
    public static string Contracts_Refresh_Question => Text();
    public static string Contracts_Refresh_Confirmation => Text();
    public static string Contracts_ContractsChances_Rewards_Plus => Text();
    public static string Bank_Deposits_Refresh_Title => Text();
    public static string Bank_Deposits_Refresh_Question => Text();

    public static string Queue_BusyMax_Title => Text();
    public static string Queue_BusyMax_Message => Text();

    public static string Obstacle_Name => Text();
    public static string Obstacle_NoPrice => Text();

    /// <summary>
    /// The whole name is the term, the _Effect ending included. Nothing in this class maps a
    /// research to its text, so choosing the right property is up to the caller.
    /// </summary>
    public static string Research_Economy_AdSpeedupTime_Effect => Text();
    public static string Research_Economy_BuildCreditAmount_Effect => Text();
    public static string Research_Economy_BuildingPriceReduction_Effect => Text();
    public static string Research_Economy_BuildingSellRefund_Effect => Text();
    public static string Research_Economy_BuildingsCostMultiplier_Effect => Text();
    public static string Research_Economy_CashCap_Effect => Text();
    public static string Research_Economy_CityDemandPriceBonus_Effect => Text();
    public static string Research_Economy_CityExtraDemandBonus_Effect => Text();
    public static string Research_Economy_CitySurplusPriceBonus_Effect => Text();
    public static string Research_Economy_ContractMainReward_Effect => Text();
    public static string Research_Economy_ContractSlots_Effect => Text();
    public static string Research_Economy_ContractTimeReduction_Effect => Text();
    public static string Research_Economy_DepositsInterest_Effect => Text();
    public static string Research_Economy_DepositsSlots_Effect => Text();
    public static string Research_Economy_DepositsTimeReduction_Effect => Text();
    public static string Research_Economy_FreeSpeedupTime_Effect => Text();
    public static string Research_Economy_IslandPriceReduction_Effect => Text();
    public static string Research_Economy_ResearchBuildingTimeReduction_Effect => Text();
    public static string Research_Economy_ResearchEconomyTimeReduction_Effect => Text();
    public static string Research_Economy_ResearchPointsCostReduction_Effect => Text();
    public static string Research_Economy_ResearchPointsCap_Effect => Text();
    public static string Research_Economy_ResearchPointsIncome_Effect => Text();
    public static string Research_Economy_OfflineEarnings_Effect => Text();
    public static string Research_City_DemandPrice_Effect => Text();
    public static string Research_City_SurplusPrice_Effect => Text();

    public static string CityUI_Demand => Text();

    public static string OfflineIncome_Collect => Text();
    public static string OfflineIncome_Continue => Text();

    public static string Snack_Feed => Text();
    public static string Snack_BuyAndFeed => Text();

    public static string Time_Second_Short => Text();
    public static string Time_Minute_Short => Text();
    public static string Time_Hour_Short => Text();
    public static string Time_Day_Short => Text();

    public static string Tutorial_Engineer_Name => Text();
    public static string Tutorial_Octopus_Name => Text();
    public static string Tutorial_Cooler_UpgradeHint => Text();

    public static string Shop_0_OFF => Text();
    public static string Shop_X_Value => Text();
    public static string Shop_MinutesOfIncome => Text();

    /// <summary>
    /// Each state has a name and, under the same term with _Desc added, a description, so a new
    /// state needs both.
    /// </summary>
    public static string IslandState_Empty => Text();
    public static string IslandState_Empty_Desc => Text();
    public static string IslandState_Stable => Text();
    public static string IslandState_Stable_Desc => Text();
    public static string IslandState_Overheating => Text();
    public static string IslandState_Overheating_Desc => Text();
    public static string IslandState_Overheated => Text();
    public static string IslandState_Overheated_Desc => Text();
    public static string IslandState_Starved => Text();
    public static string IslandState_Starved_Desc => Text();
    public static string IslandState_Wasting => Text();
    public static string IslandState_Wasting_Desc => Text();

    public static string Support_Sent => Text();
    public static string Support_NoMail => Text();

    public static string Save_RestoredTitle => Text();
    public static string Save_Restored => Text();
    public static string Save_NewGameTitle => Text();
    public static string Save_NewGame => Text();
    public static string Save_PartlyReadTitle => Text();
    public static string Save_PartlyRead => Text();
    public static string Save_FailedTitle => Text();
    public static string Save_Failed => Text();
    public static string Save_SavedAgainTitle => Text();
    public static string Save_SavedAgain => Text();

    /// <summary>
    /// CallerMemberName makes the compiler put in the calling property's name for an omitted
    /// argument, so no reflection is needed at run time. The default value is there because the
    /// attribute only works on an optional parameter. Call this directly from the property: through
    /// a helper method, the helper's name would become the term.
    /// </summary>
    private static string Text([CallerMemberName] string term = "") => Localizer.Translate(term);
}
