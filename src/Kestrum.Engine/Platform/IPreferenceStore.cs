namespace Kestrum.Engine.Platform;

/// <summary>Texts, integers and floats kept by key from one run to the next. A key holds one value of one type.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>Like the other getters, gives the fallback when the key is absent or holds another type.</summary>
    string GetString(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    /// <summary>
    /// Hands the changes so far to a background write without waiting for it. The engine calls this after every frame,
    /// so values set in one frame reach the disk together or not at all. Costs nothing when nothing changed.
    /// </summary>
    void Commit();

    /// <summary>Returns once every change is on disk, or the failure to put it there is logged.</summary>
    void Flush();

    /// <summary>
    /// What loading had to mend, for the player to be told, and so given once; none when the values loaded as they were
    /// kept, or when it was taken already.
    /// </summary>
    PreferenceRecovery? TakeRecovery();

    /// <summary>Why the newest changes have not reached the disk, which is tried again and again; none once they have.</summary>
    Exception? WriteFailure { get; }

    /// <summary>
    /// Keeps the file that the values were loaded from, as it was, under a name that no later write touches, so that
    /// what the game could not use of it is not lost once the game saves over it. Once a run.
    /// </summary>
    /// <returns>Where the copy is; none when the values came from no file or a copy is kept already.</returns>
    /// <exception cref="IOException">The copy could not be written.</exception>
    string? KeepAsLoaded();
}
