/*
 * Gathers what the preference tests share: a scratch folder, the paths of the main file, its
 * backup and its draft, a hand-turned clock and a recording log. Stores opened here all use that
 * same file, clock and log.
 */
using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

/// <summary>A preferences' file in a folder of its own, with its clock and what it logged.</summary>
internal sealed class PreferenceFileFixture : IDisposable
{
    public ScratchFolder Folder { get; } = new();

    public HandTurnedTime Time { get; } = new();

    public RecordingLog Recorder { get; } = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Log => Recorder.Lines;

    public string Main => Folder["prefs"];

    public string Backup => Folder["prefs.bak"];

    public string Draft => Folder["prefs.tmp"];

    public FilePreferenceStore Open(PreferenceCheck? check = null) => new(Main, Recorder, check, Time);

    public void Store(params int[] levels)
    {
        // Each level gets a store of its own, whose disposal writes the file. Store(1, 2)
        // therefore leaves 2 in the main file and 1 in the backup.
        foreach (var level in levels)
        {
            using var store = Open();
            store.SetInt("level", level);
        }
    }

    public int StoredLevel()
    {
        // Reads through a new store, so it shows what is on disk and not what another open store
        // holds. It gives 0 when no level is found.
        using var store = Open();
        return store.GetInt("level");
    }

    public void Dispose() => Folder.Dispose();
}
