using System.Security.Cryptography;
using Brenvik;
using Kestrum.Engine.Storage;
using Kestrum.Tests.Engine.Storage;
using static Brenvik.BvkSaveManager;

namespace Kestrum.Tests.Game.SaveSystem;

/// <summary>
/// A player's preferences on disk, opened by the real store and played by the real game: a game of three turbines and
/// some cash, to be damaged in every way a file can be.
/// </summary>
internal sealed class PlayerFolder : IDisposable
{
    public const double Cash = 123_456;

    public static readonly Cell[] Turbines = [.. Stage.Block(3, 0, 0)];

    public ScratchFolder Folder { get; } = new();

    public HandTurnedTime DiskTime { get; } = new();

    public RecordingLog Log { get; } = new();

    public string Main => Folder["preferences.dat"];

    public string Backup => Main + ".bak";

    /// <summary>Saves the game into both files, and gives its save text.</summary>
    public string SaveGoodGame()
    {
        using (var store = Open(check: false))
        using (var game = new HeadlessGame(new HeadlessHost { Preferences = store }).FinishLoading())
        {
            Array.ForEach(Turbines, cell => Stage.Build("WindTurbine", cell.X, cell.Y));
            Stage.Cash.SilentSetAmount(Cash);
            game.Restart().Play(1);
        }

        Assert.True(HoldsTheGoodGame(Main) && HoldsTheGoodGame(Backup));
        using var saved = Open(check: false);
        return saved.GetString(SaveKey);
    }

    /// <summary>Puts a save text into the file, which makes the file before it the last good copy.</summary>
    public void StoreSaveText(string text)
    {
        using var store = Open(check: false);
        store.SetString(SaveKey, text);
    }

    /// <summary>Writes a file whose seal is right, around whatever the entries' bytes are.</summary>
    public static byte[] Sealed(byte[] entries)
    {
        byte[] body = [.. "KESTRUM PREFS 1\n"u8, .. entries];
        return [.. body, .. SHA256.HashData(body)];
    }

    /// <summary>The real store, as the program opens it, its writes paced by <see cref="DiskTime"/>.</summary>
    public FilePreferenceStore Open(bool check = true) =>
        new(Main, Log, check ? KestrumGame.PreferenceCheck : null, DiskTime, check ? KestrumGame.HoldsSave : null);

    public static bool HoldsTheGoodGame() =>
        Stage.Cash.Amount == Cash
        && Turbines.All(cell => BuildSystemV2SO.Instance.GetBuildingAt(cell) is WindTurbineBuilding);

    /// <summary>Whether a file holds the good game, read as a reader of the format would, without the game.</summary>
    public bool HoldsTheGoodGame(string file)
    {
        string probe = Folder[$"probe-{Guid.NewGuid():N}"];
        File.Copy(file, probe);
        using var store = new FilePreferenceStore(probe, new RecordingLog(), time: DiskTime);
        var entries = SaveCodec.Game.Read(Convert.FromBase64String(store.GetString(SaveKey)));
        return entries.Contains(new("Cash_Amount", Cash))
            && entries.Find(entry => entry.Name == "WindTurbine_BuildingSaves").Data is List<BuildingSave> { Count: 3 };
    }

    public void Dispose() => Folder.Dispose();
}
