/*
 * Holds typed preferences in a dictionary and tracks whether any has changed since the last
 * snapshot. Setters go through one comparison that raises the change flag, and getters through one
 * lookup that also checks the kind. Here committing and flushing do nothing; a derived store
 * overrides them and takes snapshots to learn what to write.
 */
namespace Kestrum.Engine.Storage;

/// <summary>Preferences that last as long as this object does. For use from one thread.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values;
    private bool hasChanged;

    public MemoryPreferenceStore() : this([])
    {
    }

    /// <summary>
    /// Takes the dictionary itself, not a copy, and its contents don't count as a change.
    /// </summary>
    internal MemoryPreferenceStore(Dictionary<string, PreferenceValue> values) => this.values = values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") =>
        TryGet(key, PreferenceKind.String, out var value) ? value.Text : fallback;

    public int GetInt(string key, int fallback = 0) => TryGet(key, PreferenceKind.Int, out var value) ? value.Bits : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        TryGet(key, PreferenceKind.Float, out var value) ? BitConverter.Int32BitsToSingle(value.Bits) : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new(PreferenceKind.String, Text: value));
    }

    public void SetInt(string key, int value) => Set(key, new(PreferenceKind.Int, value));

    /// <summary>
    /// Floats are kept as their bits, so 1.0 is stored as 1065353216 and comes back exactly.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, new(PreferenceKind.Float, BitConverter.SingleToInt32Bits(value)));

    /// <summary>Sets every value of this store in another, as a copy of a player's files would hold them.</summary>
    public void CopyTo(IPreferenceStore target)
    {
        foreach (var (key, value) in values)
        {
            switch (value.Kind)
            {
                case PreferenceKind.String:
                    target.SetString(key, value.Text);
                    break;
                case PreferenceKind.Int:
                    target.SetInt(key, value.Bits);
                    break;
                default:
                    target.SetFloat(key, BitConverter.Int32BitsToSingle(value.Bits));
                    break;
            }
        }
    }

    public virtual void Commit()
    {
    }

    public virtual void Flush()
    {
    }

    public virtual PreferenceRecovery? TakeRecovery() => null;

    public virtual Exception? WriteFailure => null;

    public virtual string? KeepAsLoaded() => null;

    /// <summary>A copy of all values, or null when none has changed since the last copy was taken.</summary>
    private protected Dictionary<string, PreferenceValue>? SnapshotIfChanged()
    {
        if (!hasChanged)
            return null;

        // Lowered as the copy is handed out, so a caller that drops the copy gets null until
        // another value changes.
        hasChanged = false;
        return new(values);
    }

    /// <summary>
    /// A key of another kind counts as missing: after SetInt("a", 5), GetFloat("a", 1) gives 1
    /// although HasKey is true.
    /// </summary>
    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value) =>
        values.TryGetValue(key, out value) && value.Kind == kind;

    private void Set(string key, PreferenceValue value)
    {
        // Setting an equal value leaves the flag alone, so it causes no new snapshot.
        if (values.TryGetValue(key, out var current) && current == value)
            return;

        values[key] = value;
        hasChanged = true;
    }
}
