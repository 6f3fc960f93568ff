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
}
