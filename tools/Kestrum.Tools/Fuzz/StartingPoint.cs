using Kestrum.Engine.Storage;
using Kestrum.Headless;

namespace Kestrum.Tools.Fuzz;

/// <summary>A game to start fuzzing from: a new one, or a copy of a player's data folder.</summary>
internal sealed record StartingPoint(string Name, string? Folder)
{
    public static readonly StartingPoint NewGame = new("a new game", null);

    public static StartingPoint FromFolder(string folder) => new(Path.GetFileName(Path.TrimEndingDirectorySeparator(folder)), folder);

    /// <summary>A machine with this game on it, so that every seed plays its own copy.</summary>
    /// <exception cref="DataFolderException">The folder's save is there but cannot be read.</exception>
    public HeadlessHost MakeHost(int seed)
    {
        var preferences = new MemoryPreferenceStore();
        if (Folder != null)
        {
            // Read where it lies, without taking the folder: a copy in memory is all that is written to.
            using var stored = new FilePreferenceStore(Path.Combine(Folder, "preferences.dat"), new RecordingLog());
            stored.CopyTo(preferences);
        }

        return new HeadlessHost(seed) { Preferences = preferences };
    }

    public override string ToString() => Name;
}
