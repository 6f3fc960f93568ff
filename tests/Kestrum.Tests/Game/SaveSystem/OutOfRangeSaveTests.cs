/*
 * Runs one theory over a table of cases, each joining an edit of the stored entries, a check on
 * the loaded game and the fragments its warnings must contain. The theory copies the campaign
 * file, decodes its entries, lets the case spoil them, stores them again and loads the result
 * through GoldenSaveTests.LoadFile. The edits go through Set, which fails when no entry matches,
 * so a renamed entry cannot turn a case into one that tests nothing.
 */
using Brenvik;
using Kestrum.Engine.Storage;
using static Brenvik.BvkSaveManager;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>
/// A middle campaign's file with values that read fine but lie out of range, loaded through the file store and the save
/// manager: each is bounded with a line in the log, the rest of the save is kept, and every screen keeps working.
/// </summary>
public sealed class OutOfRangeSaveTests
{
    /// <summary>
    /// Midnight, so less than a day can still be added before DateTime overflows, whereas
    /// DateTime.MaxValue has no room at all. The two reach different arithmetic.
    /// </summary>
    private static readonly DateTime LastDay = new(9999, 12, 31, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The key is both the test's argument and its displayed name. Replacement data must keep the
    /// type its entry had, since these cases are about range and not about shape.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an offer opened at the last date"] = new(
            entries => Set(entries, "_OfferActivatedAt", _ => DateTime.MaxValue),
            _ => Assert.All(Loaded<IAPProductSO>(), offer => Assert.True(offer.OfferActivatedAt <= Device.UtcNow)),
            "TycoonOffer_OfferActivatedAt"),
        ["an offer opened on 9999-12-31"] = new(
            entries => Set(entries, "_OfferActivatedAt", _ => LastDay),
            _ => Assert.All(Loaded<IAPProductSO>(), offer => Assert.InRange(offer.TimeRemainingNormalized, 0, 1)),
            "StarterOffer_OfferActivatedAt"),
        ["a task in state 99"] = new(
            entries => Set(entries, "_TaskSaves", data =>
                ((List<QuestChapterSO.QuestTaskSave>)data!).ConvertAll(task => task with { State = (QuestTaskState)99 })),
            _ => Assert.All(Loaded<QuestChapterSO>(), chapter => Assert.All(chapter.Tasks, task =>
                Assert.Equal(chapter.IsChapterClaimed, task.State == QuestTaskState.Claimed))),
            "QuestChapter07_TaskSaves"),
        ["a hundred million years away"] = new(
            entries => Set(entries, "TimeAway_UnpaidSeconds", _ => 1e15),
            game =>
            {
                // The value is cut down to the longest span allowed; the extra 60 seconds leave
                // room for time added between loading and this check.
                Assert.InRange(Asset.Require<TimeAwaySO>("TimeAway").UnpaidSeconds, SavedBounds.LongestSeconds, SavedBounds.LongestSeconds + 60);
                // Seeing the title shows that the offline income screen still opens with the
                // bounded amount.
                Assert.True(game.Player.Sees(new Term("OfflineIncome_Title").Text));
            },
            "TimeAway_UnpaidSeconds"),
        ["research levels past the last and below locked"] = new(
            entries => Set(entries, "Research_CurrentLevel", level => (int)level! % 2 == 0 ? 99 : -7),
            _ => Assert.All(Loaded<ResearchSO>(), research => Assert.InRange(research.CurrentLevel, -1, research.LevelsCount - 1)),
            "WindTurbineResearch_CurrentLevel"),
        ["timers that start and end at the last date"] = new(
            entries =>
            {
                // A span of no length at the very end of the calendar, with a negative speedup:
                // any sum that adds time to these dates would overflow.
                Set(entries, "ResearchManager_OngoingResearchSaveData", data => ((List<OngoingResearchSaveData>)data!)
                    .ConvertAll(record => record with { StartTime = DateTime.MaxValue, EndTime = DateTime.MaxValue, AppliedSpeedupSeconds = -1 }));
                Set(entries, "ContractManager_SaveData", data => (ContractManagerSaveData)data! with
                {
                    // 99 is no defined ContractState, and 1e300 minutes is far beyond the roughly
                    // 1.5e10 that a TimeSpan can hold.
                    Slots = ((ContractManagerSaveData)data).Slots!.ConvertAll(slot =>
                        slot with { State = (ContractState)99, EndTime = DateTime.MaxValue, DurationMinutes = 1e300 }),
                });
                // The end lies before the start, so the plain difference would be negative by
                // almost ten thousand years.
                Set(entries, "ObstacleRemovalManager_OngoingRemovalsSaveData", data => ((List<OngoingObstacleRemovalSaveData>)data!)
                    .ConvertAll(record => record with { StartTime = LastDay, EndTime = DateTime.MinValue }));
            },
            _ =>
            {
                // Assert.All passes on an empty list, so this has to come first to show that the
                // research was bounded and not dropped.
                Assert.NotEmpty(ResearchManagerSO.Instance.OngoingResearchData);
                Assert.All(ResearchManagerSO.Instance.OngoingResearchData, record => Assert.InRange(record.RemainingTimeSeconds, 0, SavedBounds.LongestSeconds));
                Assert.All(ContractManagerSO.Instance.ContractSlots, slot => Assert.True(Enum.IsDefined(slot.State)));
                Assert.All(ObstacleRemovalManagerSO.Instance.OngoingRemovals, record => Assert.True(record.StartTime <= BVKTime.Now));
            },
            "running HeatSink3Research's start", "slot 0's state", "The clearing at"),
        ["counts below none and a mascot past its last level"] = new(
            entries =>
            {
                // The name is matched by part, so this reaches every player total at once, just as
                // the next line reaches every owned count.
                Set(entries, "PlayerStats_Total", _ => -3);
                Set(entries, "_OwnedCount", _ => -1);
                Set(entries, "Mascot_CurrentLevel", _ => 99);
                Set(entries, "ContractManager_DailyRefreshCount", _ => 1000);
                // Written as -1.0 to be boxed as a double; a plain -1 would be an int and change
                // the entry's type.
                Set(entries, "Cash_LifeTimeEarnings", _ => -1.0);
            },
            _ =>
            {
                Assert.Equal(0, PlayerStatsSO.Instance.TotalQuestsClaimed);
                Assert.All(Loaded<SnackSO>(), snack => Assert.Equal(0, snack.OwnedCount));
                // Values that are too high come down to the game's own maximum, while the negative
                // counts above rise to zero.
                Assert.Equal(MascotManagerSO.Instance.MaxLevel, MascotManagerSO.Instance.CurrentLevel);
                Assert.Equal(ContractManagerSO.Instance.MaxDailyRefreshes, ContractManagerSO.Instance.DailyRefreshCount);
            },
            "PlayerStats_TotalQuestsClaimed", "Mascot_CurrentLevel", "ContractManager_DailyRefreshCount", "Cash_LifeTimeEarnings"),
    };

    /// <summary>
    /// Only the names are handed to the runner; the delegates stay in the table and are looked up
    /// by the test.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_value_out_of_range_is_bounded_with_a_log_line_and_the_rest_is_kept(string name)
    {
        var (spoil, check, logged) = Cases[name];
        using var scratch = new ScratchFolder();
        string file = scratch["preferences.dat"];
        File.Copy(Path.Combine(GoldenSaveTests.Folder, "chapter-6.dat"), file);
        // The block disposes this store before LoadFile opens another one on the same file.
        using (var store = new FilePreferenceStore(file, new RecordingLog()))
        {
            var entries = LoadFromBytes(Convert.FromBase64String(store.GetString(SaveKey)));
            // Changes the list in place, so it has to run between decoding and encoding.
            spoil(entries);
            store.SetString(SaveKey, Convert.ToBase64String(SaveToBytes(entries)));
        }

        // Five seconds of play come before the check, so the bounded values must also survive
        // running frames, not just the loading.
        using var game = GoldenSaveTests.LoadFile(file).Play(5);

        check(game);
        var warnings = game.Host.Log.Messages(LogLevel.Warning);
        // Each fragment needs at least one warning that contains it; further warnings do not fail
        // the test.
        Assert.All(logged, part => Assert.Contains(warnings, line => line.Contains(part, StringComparison.Ordinal)));
        // Facts of the chapter 6 campaign that no case touches. They would be missing if one bad
        // value made the game discard the whole save.
        Assert.Equal(10, Stage.Type("WindTurbine").Buildings.Count);
        Assert.True(Asset.Require<AreaSO>("FernIsland").IsUnlocked);
        Assert.True(Asset.Require<QuestChapterSO>("QuestChapter06").IsChapterClaimed);
    }

    private static IEnumerable<T> Loaded<T>() => Asset.Loaded.OfType<T>();

    /// <summary>Replaces the data of every entry whose name holds the given part, and requires there to be one.</summary>
    private static void Set(List<SaveStruct> entries, string part, Func<object?, object?> value)
    {
        int count = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            // The changed copy is written back to its index, and the count rises in the same
            // assignment. An entry without a name is passed over.
            if (entries[i].Name?.Contains(part, StringComparison.Ordinal) == true)
                (entries[i], count) = (entries[i] with { Data = value(entries[i].Data) }, count + 1);
        }

        Assert.True(count > 0, $"No entry holds '{part}'.");
    }

    /// <summary>
    /// Spoil edits the list it is given and returns nothing. Each text in Logged is a fragment of a
    /// warning, not the full line.
    /// </summary>
    private sealed record Case(Action<List<SaveStruct>> Spoil, Action<HeadlessGame> Check, params string[] Logged);
}
