/*
 * Damages preference files on disk and checks that the game recovers, tells the player and keeps
 * the damaged bytes. Most tests save a good game through PlayerFolder, spoil the main file, and
 * open the folder with the store's checks on. Storing a text through the store moves the file
 * before it to the backup, so the number of stores decides which copies are still good. The store
 * is opened before the game and disposed after it, since closing the game saves into it. Game time
 * and the store's DiskTime run separately, and the test of failing writes moves each in turn.
 */
using System.Globalization;
using System.Text;
using Brenvik;
using Kestrum.Engine.Storage;
using static Brenvik.BvkSaveManager;
using static Kestrum.Tests.Game.SaveSystem.PlayerFolder;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>Damaged files of every kind, through the real store and the save manager, as the program opens them.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    /// <summary>
    /// Written over a real count of slots. An array of two billion entries would take tens of
    /// gigabytes, so a reader that allocated by this number would fail for lack of memory.
    /// </summary>
    private const int Huge = 2_000_000_000;

    private readonly PlayerFolder disk = new();

    public void Dispose() => disk.Dispose();

    /// <summary>Save texts that do not decode, each made from the good one where it can be.</summary>
    public static TheoryData<string> UnreadableTexts =>
    [
        "not Base64!",
        "Base64 of garbage",
        "cut",
        "flipped",
        "only a header",
        "a root that is no list of entries",
        "an empty list of entries",
        "a class name that is no type name",
        "a date beyond the calendar",
        "a root of two billion slots",
        "a building list of two billion slots",
    ];

    /// <summary>Entries of files whose seal is right but whose content lies.</summary>
    public static TheoryData<string> LyingFiles =>
    [
        "a key length of -1",
        "a key length of 2 GB",
        "a key length of int.MaxValue",
        "a text length past the end",
        "an unknown kind",
        "a number cut short",
        "the same key twice",
        "random bytes",
    ];

    /// <summary>
    /// The file itself is sound here, with a right seal and proper entries; only the save text
    /// inside cannot be read. Storing it makes the good game the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableTexts))]
    public void An_unreadable_save_text_is_set_aside_and_the_last_good_copy_plays(string kind)
    {
        string good = disk.SaveGoodGame();
        disk.StoreSaveText(Unreadable(kind, good));

        AssertTheGoodCopyPlays(File.ReadAllBytes(disk.Main));
    }

    [Theory]
    [MemberData(nameof(LyingFiles))]
    public void A_sealed_file_that_lies_is_set_aside_and_the_last_good_copy_plays(string kind)
    {
        disk.SaveGoodGame();
        // Writes past the store, so nothing is rotated and the backup is still the one that
        // SaveGoodGame left. As the seal matches, only reading the entries can reveal the damage.
        File.WriteAllBytes(disk.Main, Sealed(Lie(kind)));

        AssertTheGoodCopyPlays(File.ReadAllBytes(disk.Main));
    }

    [Fact]
    public void A_file_that_lost_its_save_where_its_copy_holds_one_is_set_aside_and_the_copy_plays()
    {
        disk.SaveGoodGame();
        string settingsOnly = disk.Folder["settings-only.dat"];
        // The real store writes this file, so seal and entries are right and the missing save key
        // is the only thing wrong with it.
        using (var store = new FilePreferenceStore(settingsOnly, disk.Log))
            store.SetInt("a setting", 1);
        File.Copy(settingsOnly, disk.Main, overwrite: true);

        AssertTheGoodCopyPlays(File.ReadAllBytes(disk.Main));
    }

    [Fact]
    public void An_empty_save_text_where_its_copy_holds_a_game_is_set_aside_and_the_copy_plays()
    {
        disk.SaveGoodGame();
        // An empty text alone counts as damage when the copy holds a game; the next test adds the
        // mark that makes it a wipe.
        disk.StoreSaveText("");

        AssertTheGoodCopyPlays(File.ReadAllBytes(disk.Main));
    }

    [Fact]
    public void A_save_wiped_on_purpose_starts_a_new_game_without_a_word()
    {
        disk.SaveGoodGame();
        using (var store = disk.Open(check: false))
        {
            store.SetString(SaveKey, "");
            // The mark goes in with the empty text. Without it the backup, which still holds a
            // game, would be restored.
            store.SetInt(WipedKey, 1);
        }

        using (var store = disk.Open())
        using (var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading().Play(1))
        {
            Assert.Empty(BuildSystemV2SO.Instance.AllBuildings);
            Assert.False(game.Player.Sees(LocalizedTerms.Save_RestoredTitle));
        }

        // Nothing was damaged, so nothing may be set aside.
        Assert.Empty(disk.Folder.Files("*.damaged"));
    }

    [Fact]
    public void With_no_copy_that_reads_a_new_game_starts_and_keeps_them_all()
    {
        disk.SaveGoodGame();
        // Two stores push the good game out of both files: "first" ends up in the backup and
        // "second" in the main file.
        disk.StoreSaveText("first");
        disk.StoreSaveText("second");

        using (var store = disk.Open())
        using (var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading().Play(1))
        {
            string[] kept = [disk.Main + ".damaged", disk.Backup + ".damaged"];
            Assert.Empty(BuildSystemV2SO.Instance.AllBuildings);
            Assert.True(game.Player.Sees(Told(LocalizedTerms.Save_NewGame, string.Join(", ", kept))));
            // Checks the order too: the file set aside from the main one holds the later text.
            Assert.Equal(["second", "first"], kept.Select(SaveTextOf));
            // Sixteen seconds pass an autosave, which must work although both files were set
            // aside.
            Assert.Empty(game.Play(16).Host.Log.TakeErrors());
        }

        Assert.Equal(2, disk.Folder.Files("*.damaged").Length);
        Assert.Empty(disk.Log.TakeErrors());
    }

    [Theory]
    [InlineData("cash stored as another type")]
    [InlineData("a null list of cleared obstacles")]
    [InlineData("a building list of another type")]
    [InlineData("a second building on a cell")]
    public void A_refused_entry_loses_only_itself_and_the_file_as_loaded_is_kept(string kind)
    {
        string good = disk.SaveGoodGame();
        var entries = SaveCodec.Game.Read(Convert.FromBase64String(good));
        // The altered save becomes the main file and the good game the backup. The save decodes as
        // a whole, so the game loads it and refuses a single entry.
        disk.StoreSaveText(Convert.ToBase64String(Refusing(kind, entries)));
        var asLoaded = File.ReadAllBytes(disk.Main);

        using (var store = disk.Open())
        using (var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading().Play(1))
        {
            string kept = disk.Main + ".as-loaded";
            Assert.Equal(asLoaded, File.ReadAllBytes(kept));
            // The player is told where the copy is and that one entry was refused.
            Assert.True(game.Player.Sees(Told(LocalizedTerms.Save_PartlyRead, kept, 1)));
            Assert.Single(game.Host.Log.Messages(LogLevel.Warning), line => line.Contains("keeps its default") || line.Contains("is left out"));

            // What was not refused is all there.
            bool turbines = Turbines.All(cell => BuildSystemV2SO.Instance.GetBuildingAt(cell) is WindTurbineBuilding);
            // A list of the wrong type costs all three turbines. With a second building on a cell,
            // the first one stays and only the repeated one is left out.
            Assert.Equal(kind != "a building list of another type", turbines);
            Assert.Equal(kind == "cash stored as another type", Stage.Cash.Amount != PlayerFolder.Cash);
            // A null list must not replace the one in the game, or later code would meet a null.
            Assert.NotNull(ObstacleRemovalManagerSO.Instance.RemovedObstaclePositions);
            // Two more stretches of play with a restart between them save repeatedly, and the copy
            // compared below must not be overwritten by any of it.
            Assert.Empty(game.Play(16).Restart().Play(16).Host.Log.TakeErrors());
        }

        Assert.Equal(asLoaded, File.ReadAllBytes(disk.Main + ".as-loaded"));

        // The first save rotated the last good copy out, and it holds whole what was refused.
        Assert.True(disk.HoldsTheGoodGame(disk.Backup + ".as-loaded"));
        Assert.Empty(disk.Log.TakeErrors());
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a folder removed")]
    public void A_write_that_fails_is_told_at_once_and_again_and_leaves_the_file_before_it(string kind)
    {
        disk.SaveGoodGame();
        using var store = disk.Open();
        // Sixteen seconds of play bring an autosave, and the second of disk time after it lets the
        // store write, so the bytes read next are those that the failure must leave alone.
        using var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading().Play(16);
        disk.DiskTime.Pass(seconds: 1);
        var before = File.ReadAllBytes(disk.Main);
        string draft = disk.Main + ".tmp";
        // The store writes a draft beside the file first. A link from the draft's name to
        // /dev/full makes each write fail for lack of space, which needs a system that has this
        // device.
        if (kind == "a full disk")
            File.CreateSymbolicLink(draft, "/dev/full");
        else
            Directory.Delete(disk.Folder.FullPath, recursive: true);

        // Game time alone brings no message: the autosave has handed its text to the store, but
        // the store writes only when its own clock moves.
        Assert.False(game.Play(16).Player.Sees(LocalizedTerms.Save_FailedTitle));
        disk.DiskTime.Pass(seconds: 1);
        Assert.True(game.Play(0.5).Player.Sees(LocalizedTerms.Save_FailedTitle));
        // The message goes away within five seconds and comes back below, after ten more seconds
        // of disk time, while writes still fail.
        Assert.False(game.Play(5).Player.Sees(LocalizedTerms.Save_FailedTitle));
        disk.DiskTime.Pass(seconds: 10);
        Assert.True(game.Play(10).Player.Sees(LocalizedTerms.Save_FailedTitle));
        Assert.NotEmpty(game.Host.Log.TakeErrors().Concat(disk.Log.TakeErrors()));

        if (kind == "a full disk")
        {
            // The failed draft must not have touched the main file. With the folder removed there
            // is no file left to compare.
            Assert.Equal(before, File.ReadAllBytes(disk.Main));
            File.Delete(draft);
        }
        else
        {
            Directory.CreateDirectory(disk.Folder.FullPath);
        }

        // Once the cause is gone and disk time passes, the store writes again by itself: the
        // player is told, the recorded failure is cleared and the main file is whole.
        disk.DiskTime.Pass(seconds: 10);
        Assert.True(game.Play(0.5).Player.Sees(LocalizedTerms.Save_SavedAgain));
        Assert.Null(store.WriteFailure);
        Assert.True(disk.HoldsTheGoodGame(disk.Main));
    }

    /// <summary>
    /// Fills in the message's placeholders with the current culture, to get the full text that the
    /// player should see.
    /// </summary>
    private static string Told(string message, params object[] values) =>
        string.Format(CultureInfo.CurrentCulture, message, values);

    /// <summary>
    /// Makes the damaged text for a kind. The cases range from text that is not Base64, through
    /// bytes that are cut or altered, to well-formed saves with a wrong root, no entries or an
    /// impossible number. The last arm serves the building list of two billion slots, and would
    /// also take any kind that is not listed.
    /// </summary>
    private static string Unreadable(string kind, string good)
    {
        var bytes = Convert.FromBase64String(good);
        var entries = SaveCodec.Game.Read(bytes);
        // A date is stored as its ticks with the kind in the top two bits, and UTC is 1, hence the
        // 1L << 62 in the search pattern. The replacement, long.MaxValue >> 1, has about 4.6e18
        // ticks, while the calendar ends near 3.2e18.
        var noon = new DateTime(2030, 1, 2, 12, 0, 0, DateTimeKind.Utc);
        // The slot cases give a list a capacity of 0x4321, or 17185, which is written as its
        // array's length. Its four bytes can then be found and replaced by Huge, while the list's
        // own size stays small and true.
        return kind switch
        {
            "not Base64!" => kind,
            "Base64 of garbage" => Convert.ToBase64String(Encoding.UTF8.GetBytes(new string('g', 500))),
            "cut" => Convert.ToBase64String(bytes[..(bytes.Length / 2)]),
            "flipped" => Convert.ToBase64String([(byte)(bytes[0] ^ 0x40), .. bytes[1..]]),
            "only a header" => Convert.ToBase64String(bytes[..17]),
            "a root that is no list of entries" => Convert.ToBase64String(SaveCodec.Game.WriteRecord(new BVKTime.SaveTimes())),
            "an empty list of entries" => Convert.ToBase64String(SaveCodec.Game.Write([])),
            "a class name that is no type name" => Convert.ToBase64String(
                bytes.Replace("System.Collections.Generic.List`1"u8, "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["u8)),
            "a date beyond the calendar" => Convert.ToBase64String(
                SaveCodec.Game.Write([new("Time_SaveRealTime", noon), .. entries]).Replace(
                    BitConverter.GetBytes(noon.Ticks | (1L << 62)), BitConverter.GetBytes(long.MaxValue >> 1))),
            "a root of two billion slots" => Convert.ToBase64String(
                SaveCodec.Game.Write(new List<SaveStruct>(0x4321) { entries[0], entries[1] })
                    .Replace(BitConverter.GetBytes(0x4321), BitConverter.GetBytes(Huge))),
            _ => Convert.ToBase64String(OutsideFormatter.Write(WithTurbines(entries, new List<BuildingSave>(0x4321)))
                .Replace(BitConverter.GetBytes(0x4321), BitConverter.GetBytes(Huge))),
        };
    }

    /// <summary>
    /// Makes entries that break the store's layout, to be sealed by the caller. An entry is a key
    /// length in characters, the key in UTF-16, a byte for the kind and then the value: a length
    /// and characters for kind 1, four bytes for kind 2.
    /// </summary>
    private static byte[] Lie(string kind)
    {
        // A whole key of one character, so that the fault in the cases using it lies behind the
        // key.
        byte[] key = [.. BitConverter.GetBytes(1), (byte)'k', 0];
        // A length counts characters of two bytes, so doubling 1 << 30 in an int overflows to
        // -2147483648 and doubling int.MaxValue gives -2. A bounds check made after such a sum
        // would pass. The random bytes come from fixed seeds and are the same in every run.
        return kind switch
        {
            "a key length of -1" => [.. BitConverter.GetBytes(-1), 1, 0, 0, 0, 0],
            "a key length of 2 GB" => [.. BitConverter.GetBytes(1 << 30), 1, 0, 0, 0, 0],
            "a key length of int.MaxValue" => [.. BitConverter.GetBytes(int.MaxValue), 1, 0, 0, 0, 0],
            "a text length past the end" => [.. key, 1, .. BitConverter.GetBytes(1000), (byte)'x', 0],
            "an unknown kind" => [.. key, 9, .. BitConverter.GetBytes(1)],
            "a number cut short" => [.. key, 2, 1, 0],
            "the same key twice" => [.. key, 2, .. BitConverter.GetBytes(1), .. key, 2, .. BitConverter.GetBytes(2)],
            _ => [.. Enumerable.Range(0, 300).Select(i => (byte)new Random(i).Next(256))],
        };
    }

    /// <summary>The entries with the turbines' list replaced by what is given, and the turbines added to it if it is theirs.</summary>
    private static List<SaveStruct> WithTurbines(List<SaveStruct> entries, object list)
    {
        const string Buildings = "WindTurbine_BuildingSaves";
        // Changes the given list in place and keeps the entry's position. The entry must exist, or
        // the index would be -1 and the access would throw.
        int at = entries.FindIndex(entry => entry.Name == Buildings);
        // Adding three turbines does not outgrow a larger capacity, so the 17185 slots of the
        // caller's list remain.
        if (list is List<BuildingSave> saves)
            saves.AddRange((List<BuildingSave>)entries[at].Data!);
        entries[at] = new(Buildings, list);
        return entries;
    }

    /// <summary>
    /// Writes a save that decodes but in which the game must refuse one entry. The given entries
    /// are changed on the way.
    /// </summary>
    private static byte[] Refusing(string kind, List<SaveStruct> entries)
    {
        switch (kind)
        {
            case "cash stored as another type":
                // The literal 5 is an int, while the amount is saved as a double.
                entries[entries.FindIndex(entry => entry.Name == "Cash_Amount")] = new("Cash_Amount", 5);
                return SaveCodec.Game.Write(entries);
            case "a null list of cleared obstacles":
                // Any entry already there goes first, so that the null one is the only one of its
                // name.
                entries.RemoveAll(entry => entry.Name!.EndsWith("_RemovedObstaclePositions", StringComparison.Ordinal));
                entries.Add(new("ObstacleRemovalManager_RemovedObstaclePositions", null));
                return SaveCodec.Game.Write(entries);
            case "a second building on a cell":
                // The entry found is a copy, but its data refers to the same list, so the addition
                // reaches the entries that are written.
                var turbines = (List<BuildingSave>)entries.Find(entry => entry.Name == "WindTurbine_BuildingSaves").Data!;
                turbines.Add(turbines[0]);
                return SaveCodec.Game.Write(entries);
            default:
                // The list has one element and a type that the codec can write, so the refusal
                // comes from the game and not from the writer.
                return SaveCodec.Game.Write(WithTurbines(entries, new List<Vector3IntSerialized> { new() }));
        }
    }

    /// <summary>
    /// Reads the text without the game's checks, so a damaged file is not set aside again. Its
    /// separate log keeps disk.Log for the store under test.
    /// </summary>
    private string SaveTextOf(string file)
    {
        using var store = new Kestrum.Engine.Storage.FilePreferenceStore(file, new RecordingLog(), time: disk.DiskTime);
        return store.GetString(SaveKey);
    }

    /// <summary>Starts on the folder, and checks that the game, the player and both files after a save all have it.</summary>
    private void AssertTheGoodCopyPlays(byte[] damaged)
    {
        string aside = disk.Main + ".damaged";
        // The checks are on here, which lets the store turn to the backup when the main file does
        // not hold a readable game.
        using (var store = disk.Open())
        using (var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading().Play(1))
        {
            Assert.True(HoldsTheGoodGame());
            Assert.True(game.Player.Sees(Told(LocalizedTerms.Save_Restored, aside)));
            Assert.Equal(damaged, File.ReadAllBytes(aside));
            // An autosave falls within these seconds and must go through without errors.
            Assert.Empty(game.Play(16).Host.Log.TakeErrors());
        }

        // Both files are read only after game and store are closed. The backup must hold the good
        // game too, so the damaged file may not have been rotated into its place.
        Assert.True(disk.HoldsTheGoodGame(disk.Main) && disk.HoldsTheGoodGame(disk.Backup));
        // Compared again because the saves since then must not have replaced the file set aside.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Empty(disk.Log.TakeErrors());
    }
}
