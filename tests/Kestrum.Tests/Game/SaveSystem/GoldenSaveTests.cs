using System.Globalization;
using Brenvik;
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>
/// Saves of an early, a middle and a late campaign, written by the autoplayer, each beside what a game loaded from it
/// holds. A save that loads into less than it held, after a rename or a change of a record, fails here.
/// </summary>
public sealed class GoldenSaveTests
{
    internal static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Game", "SaveSystem", "Golden");

    [Theory]
    [InlineData("chapter-2")]
    [InlineData("chapter-6")]
    [InlineData("chapter-11")]
    public void A_save_of_this_version_loads_into_everything_it_held(string name)
    {
        using var game = Load(name);

        string[] held = Describe();

        Assert.Equal(File.ReadAllLines(Path.Combine(Folder, name + ".txt")), held);
    }

    /// <summary>Through the real store, on a device whose clock reads the save's own time, so that none has passed.</summary>
    internal static HeadlessGame Load(string name)
    {
        using var scratch = new ScratchFolder();
        File.Copy(Path.Combine(Folder, name + ".dat"), scratch["preferences.dat"]);
        return LoadFile(scratch["preferences.dat"]);
    }

    /// <inheritdoc cref="Load"/>
    internal static HeadlessGame LoadFile(string file)
    {
        var preferences = new MemoryPreferenceStore();
        using (var stored = new FilePreferenceStore(file, new RecordingLog()))
            stored.CopyTo(preferences);

        var host = new HeadlessHost { Preferences = preferences };
        var entries = BvkSaveManager.LoadFromBytes(Convert.FromBase64String(preferences.GetString(BvkSaveManager.SaveKey)));
        host.Device.UtcNow = (DateTime)entries.Single(entry => entry.Name == "Time_SaveRealTime").Data!;
        host.Device.Reboot(TimeSpan.FromSeconds(1));
        return HeadlessGame.Start(host).HoldTicks().Play(1);
    }

    private static string[] Describe()
    {
        var assets = Asset.Loaded;
        var research = ResearchManagerSO.Instance.OngoingResearchData;
        var obstacles = ObstacleRemovalManagerSO.Instance;
        return
        [
            .. assets.OfType<AreaSO>().Where(island => island.IsUnlocked).Select(island => $"island {island.AssetName}"),
            .. assets.OfType<CurrencySO>().Select(currency =>
                Invariant($"currency {currency.AssetName} {currency.Amount:G6} earned {currency.LifeTimeEarnings:G6}")),
            .. assets.OfType<ResearchSO>().Where(item => item.CurrentLevel >= 0)
                .Select(item => $"research {item.AssetName} {item.CurrentLevel}"),
            .. assets.OfType<QuestChapterSO>().Select(chapter =>
                $"chapter {chapter.ChapterNumber} claimed {chapter.IsChapterClaimed} open {chapter.IsAvailable} tasks "
                + string.Join(' ', chapter.Tasks.Select(task => task.State))),
            .. research.Select(item => Invariant($"researching {item.Research.AssetName} {Minutes(item.RemainingTimeSeconds)}")),
            .. ContractManagerSO.Instance.ContractSlots.Select(slot =>
                Invariant($"contract {slot.SlotIndex} {slot.Contract?.ContractType.AssetName} {slot.State} {Minutes(slot.RemainingTimeSeconds)}")),
            .. DepositManagerSO.Instance.DepositSlots.Select(slot =>
                Invariant($"deposit {slot.SlotIndex} {slot.Deposit?.DepositType.AssetName} {slot.Phase} {Minutes(slot.RemainingTimeSeconds)}")),
            .. obstacles.OngoingRemovals.Select(removal =>
                Invariant($"clearing {removal.TilePosition} {Minutes(removal.RemainingTimeSeconds)}")),
            Invariant($"cleared {obstacles.TotalObstaclesRemoved}, {obstacles.RemovedObstaclePositions.Count} cells"),
            .. assets.OfType<BuildingSO>().SelectMany(type =>
                type.Buildings.Select(building => $"building {type.AssetName} {building.TilePosition}")),
        ];
    }

    /// <summary>To the minute, which the few frames of the start do not move.</summary>
    private static string Minutes(double seconds) => Invariant($"{Math.Round(seconds / 60)} min");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
