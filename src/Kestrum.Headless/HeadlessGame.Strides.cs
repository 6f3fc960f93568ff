using Kestrum.Engine.Storage;

namespace Kestrum.Headless;

// Long stretches of play, and copies of the game as it stands.
public sealed partial class HeadlessGame
{
    /// <summary>
    /// The longest frame that moves the game's clock as far as the device's: the engine slows down longer ones. It is
    /// exact in binary, and a whole number of them makes up the economy's tick, so ticks fall as in short frames.
    /// </summary>
    public static readonly TimeSpan StrideTime = TimeSpan.FromMilliseconds(250);

    /// <summary>Plays on in long frames, for stretches where nothing needs a smooth picture or a quick answer.</summary>
    public HeadlessGame FastForward(double seconds)
    {
        for (long i = (long)Math.Round(seconds / StrideTime.TotalSeconds); i > 0; i--)
        {
            Host.Device.Advance(StrideTime);
            Run.Step();
        }

        return this;
    }

    /// <summary>
    /// Writes the game, as saved so far, into a data folder that the desktop program can be started on. The game saves
    /// all of itself when it closes, so to copy that, call this in the meanwhile of <see cref="Restart"/>.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be written to, or a game holds it.</exception>
    public void CopySaveTo(string path)
    {
        if (Host.Preferences is not MemoryPreferenceStore saved)
            throw new InvalidOperationException("Only a game saved in memory can be copied.");

        Host.Preferences.Flush();
        using var folder = DataFolder.Open(path);
        using var preferences = folder.OpenPreferences(Host.Log);
        saved.CopyTo(preferences);
    }
}
