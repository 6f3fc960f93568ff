namespace Brenvik;

/// <summary>Where a goal about a building type sends the player: its research until it can be built, then the list.</summary>
internal static class BuildingGoTo
{
    /// <summary>False when the type can be built already, and nothing was opened.</summary>
    public static bool ToResearch(BuildingSO type)
    {
        if (type.Level > 0)
            return false;

        UIManager.ShowResearchTreeUI(type.BaseResearch);
        return true;
    }

    public static void ToList(BuildingSO type)
    {
        if (!ToResearch(type))
            UIManager.ShowContructionsUI(type, snapToLastUnlockedIfNoBuilding: true);
    }
}
