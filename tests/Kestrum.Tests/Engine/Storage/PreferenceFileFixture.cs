using Kestrum.Engine.Storage;

namespace Kestrum.Tests.Engine.Storage;

/// <summary>A preferences' file in a folder of its own, with its clock and what it logged.</summary>
internal sealed class PreferenceFileFixture : ILogSink, IDisposable
{
    public ScratchFolder Folder { get; } = new();

    public HandTurnedTime Time { get; } = new();

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public string Main => Folder["prefs"];

    public string Backup => Folder["prefs.bak"];

    public string Draft => Folder["prefs.tmp"];

    public FilePreferenceStore Open() => new(Main, this, Time);

    public void Store(params int[] levels)
    {
        foreach (var level in levels)
        {
            using var store = Open();
            store.SetInt("level", level);
        }
    }

    public int StoredLevel()
    {
        using var store = Open();
        return store.GetInt("level");
    }

    public void Write(LogLevel level, string message) => Log.Add((level, message));

    public void Dispose() => Folder.Dispose();
}
