using System.Runtime.Serialization;
using static Brenvik.BvkSaveManager;

namespace Brenvik;

/// <summary>
/// Compiles ahead what the first save of a start runs, which would otherwise be compiled in the frame of the first
/// autosave: the getters of the saved properties and all that they call, which the game's own code never reaches, and
/// the encoder with each kind of entry that it writes. On the late island that was some two hundred methods, 20 to
/// 30 ms of one frame.
/// </summary>
public static class SaveRehearsal
{
    /// <summary>
    /// Reads every saved property once, on the game's thread: best in a frame that compiles far more anyway, such as
    /// the first after the loading screen.
    /// </summary>
    /// <returns>The encoder's part, which reads nothing that the game plays with, to be run on another thread.</returns>
    public static Action Take()
    {
        foreach (var asset in Asset.Loaded.OfType<SaveableAsset>())
            ReadAll(asset);

        string stored = StoredText;
        return () => Encode(stored);
    }

    private static void ReadAll(SaveableAsset asset)
    {
        try
        {
            foreach (var property in SavedProperty.Of(asset.GetType()))
                _ = property.Read(asset);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            // The save itself reads them again, and tells what fails.
        }
    }

    /// <summary>Encodes the stored save as the autosave would, decoded anew, so that the objects are this thread's alone.</summary>
    internal static void Encode(string stored)
    {
        try
        {
            var entries = SaveCodec.Game.Read(Convert.FromBase64String(stored));
            entries.RemoveAll(entry => entry.Data is UnreadableValue);
            _ = Convert.ToBase64String(SaveCodec.Game.Write(entries));
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or SerializationException)
        {
            // A save that cannot be read is set aside at the load, and its first save compiles in its frame.
        }
    }
}
