/*
 * Builds the list of console entries for the makers' tools, each with a group, a title, a
 * description and an action. Entries joins the fixed groups with entries made for each loaded
 * island, snack, speedup, shop product and sound. Reading it builds the whole list, so titles and
 * descriptions show how things stood then. Actions given as a method of an Instance or an asset
 * are bound to that object at the same moment, so it has to exist by then; those written as
 * lambdas look up their target when they run.
 */
using static System.FormattableString;

namespace Brenvik;

/// <summary>
/// The operations that the game's own tools and components keep for whoever makes the game, and that no screen calls:
/// faking the clock, paying an absence, opening islands, moving quests and the mascot along, stocking snacks and
/// speedups, the city's rise, the masks of the research level icons, the shop's products, the hand pointer, the popup
/// tryouts, the sounds, and the counts of the jobs. Each is found afresh when run, so that it acts on what is there then.
/// </summary>
public static class AuthoringActions
{
    /// <summary>
    /// 1440, in the minutes that AddFakeMinutes takes.
    /// </summary>
    private const int MinutesInADay = 24 * 60;

    /// <summary>
    /// Islands that cannot be bought get no entries, and the others come in the order of their
    /// index, two entries each: three such islands give six. Sounds with an empty key are left out,
    /// because the key is the entry's whole title.
    /// </summary>
    public static IEnumerable<ConsoleEntry> Entries =>
    [
        .. TimeEntries,
        .. JobEntries,
        .. QuestEntries,
        .. MascotEntries,
        .. Asset.Loaded.OfType<AreaSO>().Where(area => area.IsPurchasable).OrderBy(area => area.AreaIndex)
            .SelectMany(IslandEntries),
        .. Asset.Loaded.OfType<SnackSO>().SelectMany(SnackEntries),
        .. Asset.Loaded.OfType<TimedSpeedupSO>().SelectMany(SpeedupEntries),
        .. CityEntries,
        .. ResearchEntries,
        .. ShopEntries,
        new("Interface", "Hand pointer", "Draws a hand in place of the pointer, for recordings, or the pointer again.",
            CustomCursor.Switch),
        new("Interface", "Try the popups", "Pops the elements of each popup tryout in turn, a short delay apart.",
            () => InScene<AnimElementsPopup_Test>(tryout => tryout.TestAnimation())),
        new("Interface", "Reset the popups", "Puts the elements of each popup tryout back as they began.",
            () => InScene<AnimElementsPopup_Test>(tryout => tryout.RestoreAnimationInitialValues())),
        .. SfxSystemSO.Instance.SfxEntries.Where(sound => sound.Key.Length > 0).Select(SoundEntry),
    ];

    /// <summary>
    /// Read again at each use, so the entries reach the clock that is there when they run, and do
    /// nothing while there is none.
    /// </summary>
    private static BVKTime? Clock => BVKTime.Instance;

    /// <summary>
    /// The settings for absences are static and stay as they are set, so an entry here changes
    /// every later absence until "True absences" is run. By the text of the 100 ticks, a tick lasts
    /// 3 seconds (300 / 100); that text has to follow if the length of a tick changes.
    /// </summary>
    private static IEnumerable<ConsoleEntry> TimeEntries =>
    [
        new("Time", "Skip an hour", "Stops the game clock an hour ahead of now, until Real time.",
            () => Clock?.AddFakeMinutes(60)),
        new("Time", "Skip a day", "Stops the game clock a day ahead of now, until Real time.",
            () => Clock?.AddFakeMinutes(MinutesInADay)),
        new("Time", "Real time", "Lets the game clock run with the real one again.", () => Clock?.EndFakeUTCNow()),
        new("Time", "Test an absence", AbsenceText, () => OfflineIncomeManager.Instance?.TestOfflineIncome()),
        new("Time", "Absences of 100 ticks", "Counts every later absence as 100 ticks, five minutes, however long it was.",
            () => OfflineIncomeCalculatorAsync.ForceGameTicksForTesting = 100),
        new("Time", "True absences", "Counts every absence as long as it really was, and from the purses as they are.", () =>
        {
            // 0 means that no count is forced, so the real length of the absence decides again.
            OfflineIncomeCalculatorAsync.ForceGameTicksForTesting = 0;
            // Undoes "Absences from empty" as well; without this line the purses would still be
            // emptied before each later absence is paid.
            OfflineIncomeCalculatorAsync.ResetCurrenciesForTesting = false;
        }),
        new("Time", "Absences from empty", "Empties cash and research points before every later absence is paid.",
            () => OfflineIncomeCalculatorAsync.ResetCurrenciesForTesting = true),
        new("Time", "Show the popup", "Shows the popup for five hours away; it pays them when collected.", ShowOfflinePopup),
    ];

    /// <summary>
    /// The entries that count or show figures have Nothing as their action and answer through
    /// Report instead. Report is a delegate, so its text is made when it is called, not when the
    /// list is built.
    /// </summary>
    private static IEnumerable<ConsoleEntry> JobEntries =>
    [
        new("Jobs", "University tick", "Pays the university's research points for one tick now.",
            UniversityManagerSO.Instance.ForceTick),
        new("Jobs", "New contracts", "Draws the day's contracts, if a new day has come.",
            ContractManagerSO.Instance.RefreshDailyContractsIfNeeded),
        new("Jobs", "New deposits", "Draws the day's deposits, if a new day has come.",
            DepositManagerSO.Instance.RefreshDailyDepositsIfNeeded),
        new("Jobs", "Count contracts", "Tells how many contracts there are, and how many wait, run or are done.", Nothing)
        {
            Report = () => "Contracts\n" + ContractManagerSO.Instance.SlotSummary,
        },
        new("Jobs", "Count deposits", "Tells how many deposits there are, and how many wait, run or are done.", Nothing)
        {
            Report = () => "Deposits\n" + DepositManagerSO.Instance.SlotSummary,
        },
        new("Jobs", "Deposit figures", "Tells the peak cash income a minute and the bonus on deposit rewards.", Nothing)
        {
            Report = () => DepositManagerSO.Instance.PeakIncomeSummary,
        },
    ];

    /// <summary>
    /// The first three are bound to the manager as the list is built. The new id looks up the
    /// current task only when it runs, so it meets the task of that moment, and does nothing if
    /// there is none.
    /// </summary>
    private static IEnumerable<ConsoleEntry> QuestEntries =>
    [
        new("Quests", "Start the chapters", "Sets up the quest chapters again from the saved progress.",
            QuestManagerSO.Instance.EditorInitialize),
        new("Quests", "Complete the task", "Marks the current task done, whatever its goal says.",
            QuestManagerSO.Instance.EditorCompleteCurrentTask),
        new("Quests", "Claim the task", "Claims the current task and pays its reward.",
            QuestManagerSO.Instance.EditorClaimCurrentTask),
        new("Quests", "New task id", "Gives the current task a fresh id, as a new task gets; its progress so far is lost.",
            () => QuestManagerSO.Instance.CurrentTask?.GenerateNewId())
        {
            // The progress saved so far stays under the old id, which no task bears any more.
            IsDestructive = true,
        },
    ];

    /// <summary>
    /// Only the reset is marked destructive, since it throws away progress where the other two add
    /// to it.
    /// </summary>
    private static IEnumerable<ConsoleEntry> MascotEntries =>
    [
        new("Mascot", "Add 100 HP", "Feeds Mirel 100 HP, with every level up that it reaches.",
            MascotManagerSO.Instance.EditorAddHP),
        new("Mascot", "Level up", "Raises Mirel one level, without its reward.", MascotManagerSO.Instance.EditorForceLevelUp),
        new("Mascot", "Reset Mirel", "Puts Mirel's HP, level and meals back to none.",
            MascotManagerSO.Instance.EditorResetProgress)
        {
            IsDestructive = true,
        },
    ];

    /// <summary>
    /// Finding and raising go through the city's manager, while hiding goes to each piece itself.
    /// To watch the rise from nothing, hide the pieces first and then play it.
    /// </summary>
    private static IEnumerable<ConsoleEntry> CityEntries =>
    [
        new("City", "Find the pieces", "Lists again the city's pieces that rise one by one.",
            () => InScene<CityDissolveManager>(city => city.ScanForChildren())),
        new("City", "Hide the pieces", "Takes the city's rising pieces back to nothing.",
            () => InScene<CityElementDissolveController>(piece => piece.ResetFill())),
        new("City", "Play the rise", "Raises the city's pieces one after another, as a new level does.",
            () => InScene<CityDissolveManager>(city => city.FillInSequence())),
    ];

    /// <summary>
    /// The first two set the ends of the mask's path from where it stands at that moment, so move
    /// the mask before running either. The last then checks the result: it asks for level 1 of 2,
    /// which is half.
    /// </summary>
    private static IEnumerable<ConsoleEntry> ResearchEntries =>
    [
        new("Research", "Mask empty here", "Takes where each level icon's mask stands now as its place at no level.",
            () => InScene<ResearchLevelIconUI>(icon => icon.SetMask0Position())),
        new("Research", "Mask full here", "Takes where each level icon's mask stands now as its place at the last level.",
            () => InScene<ResearchLevelIconUI>(icon => icon.SetMask100Position())),
        new("Research", "Mask at half", "Puts each level icon's mask where it stands at half the levels.",
            () => InScene<ResearchLevelIconUI>(icon => icon.TestMastkPosition(1, 2))),
    ];

    /// <summary>
    /// Made when the list is built, so it tells the hours set at that time. With 2.5 hours and the
    /// purses reset, it reads "Pays 2.5 h away as if they had passed, from empty cash and research
    /// points."; 3 hours show as "3", without a decimal. Invariant keeps the decimal point the same
    /// in every language. Without a manager there are no hours to read, and the text stays general.
    /// </summary>
    private static string AbsenceText => OfflineIncomeManager.Instance is { } manager
        ? Invariant($"Pays {manager.TestOfflineHours:0.#} h away as if they had passed")
            + (manager.TestResetCurrencies ? ", from empty cash and research points." : ".")
        : "Pays a few hours away as if they had passed.";

    private static void ShowOfflinePopup() => OfflineIncomePopupUI.Instance?.TestShow();

    /// <summary>For the actions that only tell what they find.</summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// Both figures are read when the entry is made, so "now" in the text means when the list was
    /// built.
    /// </summary>
    private static string CoinPackText(CoinCurrencyPackSO pack) =>
        $"Gives what the pack holds now, {pack.DebugPackAmount}, past the cap and without its price of {pack.DebugCoinCost}.";

    /// <summary>
    /// Both actions belong to the area given here, and its name in the titles is what tells one
    /// island's entries from another's.
    /// </summary>
    private static IEnumerable<ConsoleEntry> IslandEntries(AreaSO area) =>
    [
        new("Islands", $"Unlock {area.AreaName}", "Opens it at no price, whatever comes before it.", area.ForceUnlock),
        new("Islands", $"Lock {area.AreaName}", "Marks it locked, without telling the map; the next start shows it.",
            area.ForceLock),
    ];

    /// <summary>
    /// Filed under "Mascot", so the snacks share a group with the entries for Mirel herself.
    /// </summary>
    private static IEnumerable<ConsoleEntry> SnackEntries(SnackSO snack) =>
    [
        new("Mascot", $"Add 1 {snack.Name}", $"Puts one more {snack.Name} in stock.", snack.EditorAddOne),
        new("Mascot", $"Add 10 {snack.Name}", $"Puts ten more {snack.Name} in stock.", snack.EditorAddTen),
    ];

    /// <summary>
    /// The two kinds of bought product are listed apart because their granting methods have
    /// different names. Each product gives two entries, to grant it and to forget its purchases; a
    /// coin pack gives only the first.
    /// </summary>
    private static IEnumerable<ConsoleEntry> ShopEntries =>
    [
        new("Shop", "Look for offers", "Works out again which offers are open now.", OfferManagerSO.Instance.EditorEvaluate),
        new("Shop", "Offer popup", "Shows the first open offer in the popup, if there is one.", OfferManagerSO.Instance.EditorTryShow),
        new("Shop", "All offers", "Shows every open offer in the popup, if there is one.", () => OfferPopupUI.Instance?.EditorTestShow()),
        .. Asset.Loaded.OfType<IAPProductSO>().SelectMany(product => new ConsoleEntry[]
        {
            new("Shop", $"Grant {product.AssetName}", "Gives what the product holds, as if it had been bought.",
                product.EditorGrantRewards),
            new("Shop", $"Unbuy {product.AssetName}", "Forgets how often the product was bought.", product.EditorResetBoughtCount),
        }),
        .. Asset.Loaded.OfType<CurrencyIAPProductSO>().SelectMany(product => new ConsoleEntry[]
        {
            new("Shop", $"Grant {product.AssetName}", "Gives what the pack holds, as if it had been bought.", product.EditorGrant),
            new("Shop", $"Unbuy {product.AssetName}", "Forgets how often the pack was bought.", product.EditorResetBoughtCount),
        }),
        .. Asset.Loaded.OfType<CoinCurrencyPackSO>().Select(pack => new ConsoleEntry(
            "Shop", $"Grant {pack.AssetName}", CoinPackText(pack), pack.EditorGrant)),
    ];

    private static IEnumerable<ConsoleEntry> SpeedupEntries(TimedSpeedupSO speedup) =>
    [
        new("Speedups", $"Add 1 {speedup.Title}", "Adds one to the speedups the player owns.", speedup.EditorAddOneSpeedup),
        new("Speedups", $"Add 10 {speedup.Title}", "Adds ten to the speedups the player owns.", speedup.EditorAddTenSpeedups),
    ];

    /// <summary>
    /// Counts on Entries having left out the sounds without a key.
    /// </summary>
    private static ConsoleEntry SoundEntry(SfxEntry sound) =>
        new("Sounds", sound.Key, "Plays it as the game does, with its own volume and pitch.", sound.PlayPreview);

    /// <summary>
    /// Searches the whole scene from its root when the action runs, so it also reaches what was
    /// added after the list was built. Every match is acted on, and if there is none, nothing
    /// happens.
    /// </summary>
    private static void InScene<T>(Action<T> act)
        where T : class => Scene.Root.FindAll<T>().ForEach(act);
}
