/*
 * Supplies the cheats that the console lists ahead of the authoring actions. Each entry carries
 * one of the public methods as its action, and a click on its row calls it. The grants pass
 * through one private helper per currency, which keeps to the cap, while clearing the save goes to
 * the save manager.
 */
namespace Brenvik;

/// <summary>The cheats of the developers' console. Nothing in the game calls them.</summary>
public static class DebugConsoleOptions
{
    /// <summary>
    /// Entries with equal category text share a tab, captioned with it. This one comes first, so a
    /// first opening shows it.
    /// </summary>
    public const string CashCategory = "Cash";
    public const string ResearchPointsCategory = "RP";
    public const string DebugCategory = "Debug";

    /// <summary>The cheats, by category, as the console lists them.</summary>
    public static IEnumerable<ConsoleEntry> Entries =>
    [
        new(CashCategory, "Add 1K cash", "Grants 1,000 cash, up to the cap.", Add1KCash),
        new(CashCategory, "Add 1M cash", "Grants 1,000,000 cash, up to the cap.", Add1MCash),
        new(CashCategory, "Add 1B cash", "Grants 1,000,000,000 cash, up to the cap.", Add1BCash),
        new(ResearchPointsCategory, "Add 1K RP", "Grants 1,000 research points, up to the cap.", Add1KRP),
        new(ResearchPointsCategory, "Add 1M RP", "Grants 1,000,000 research points, up to the cap.", Add1MRP),
        new(DebugCategory, "Clear the save", "Wipes the saved game and quits, so the next start is a new game.", ClearPrefs)
        {
            IsDestructive = true,
        },
    ];

    /// <summary>
    /// The entry's description repeats the amount, so change both together: 1e3 is its 1,000.
    /// </summary>
    public static void Add1KCash() => GrantCash(1e3);

    public static void Add1MCash() => GrantCash(1e6);

    public static void Add1BCash() => GrantCash(1e9);

    public static void Add1KRP() => GrantResearchPoints(1e3);

    public static void Add1MRP() => GrantResearchPoints(1e6);

    /// <summary>
    /// Does nothing when there is no save manager.
    /// </summary>
    public static void ClearPrefs() => BvkSaveManager.Instance?.ClearSaveAndQuit();

    // Rewards, not earnings: the caps hold, and the counters show a reward.
    private static void GrantCash(double amount) => CityManagerSO.Instance.CashCurrency.Grant(amount, ignoreCap: false);

    private static void GrantResearchPoints(double amount) =>
        UniversityManagerSO.Instance.ResearchPointsCurrency.Grant(amount, ignoreCap: false);
}
