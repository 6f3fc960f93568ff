/*
 * Plays sound effects on the shared sources of AudioSourcePoolManager. The public methods that
 * take a key find its entry in a lookup and, like PlayEntry, end in the private Play, which
 * settles volume, pitch, clip and delay on the next source. A value given by the caller replaces
 * the entry's own, random or fixed.
 */
namespace Brenvik;

/// <summary>Plays sound effects by key, at the player's sound volume.</summary>
[AssetPath(nameof(SfxSystemSO))]
public sealed class SfxSystemSO : BvkScriptableSingleton<SfxSystemSO>
{
    /// <summary>
    /// Built on the first GetEntry and then kept until RefreshLookup rebuilds it.
    /// </summary>
    private Dictionary<string, SfxEntry>? sfxLookup;

    public RangeSettingSO? SfxVolumeSetting { get; init; }

    public IReadOnlyList<SfxEntry> SfxEntries { get; init; } = [];

    /// <summary>
    /// Without a setting asset the factor is 1, so effects keep their own volume.
    /// </summary>
    public float SfxVolumeMultiplier => SfxVolumeSetting?.Value ?? 1;

    public void Play(string? key) => PlayWithOverrides(key);

    public void PlayWithPitch(string? key, float pitch) => PlayWithOverrides(key, pitch: pitch);

    public void PlayWithOverrides(string? key, float? volume = null, float? pitch = null, float? delay = null)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (GetEntry(key) is { } entry)
            Play(entry, volume, pitch, delay);
        else
            Log.Warning($"[SfxSystemSO] SFX with key '{key}' not found.");
    }

    public void PlayEntry(SfxEntry? entry) => Play(entry, null, null, null);

    public SfxEntry? GetEntry(string? key) =>
        string.IsNullOrEmpty(key) ? null : (sfxLookup ??= BuildLookup()).GetValueOrDefault(key);

    public IEnumerable<string> GetAllKeys() => SfxEntries.Select(entry => entry.Key).Where(key => key.Length > 0);

    public void RefreshLookup() => sfxLookup = BuildLookup();

    private void Play(SfxEntry? entry, float? volume, float? pitch, float? delay)
    {
        // Next comes last because it uses up a turn: a muted effect, or one without a clip, must
        // not advance the pool.
        if (entry == null || !entry.HasValidClip() || SfxVolumeMultiplier == 0
            || AudioSourcePoolManager.Instance?.Next() is not { } source)
            return;

        // The player's volume scales an override too: 0.8 at a multiplier of 0.5 plays at 0.4.
        source.Volume =
            (volume ?? (entry.RandomizeVolume ? Chance.Between(entry.VolumeRange) : entry.Volume)) * SfxVolumeMultiplier;
        source.Pitch = pitch ?? (entry.RandomizePitch ? Chance.Between(entry.PitchRange) : entry.Pitch);
        source.Clip = entry.GetClip();
        source.Play(delay ?? entry.Delay);
    }

    private Dictionary<string, SfxEntry> BuildLookup()
    {
        var lookup = new Dictionary<string, SfxEntry>();
        foreach (var entry in SfxEntries)
        {
            // TryAdd leaves the existing entry in place, so the first of two equal keys wins.
            // Entries with an empty key are skipped without a warning.
            if (entry.Key.Length > 0 && !lookup.TryAdd(entry.Key, entry))
                Log.Warning($"[SfxSystemSO] Duplicate SFX key '{entry.Key}' found. Using first occurrence.");
        }

        return lookup;
    }
}
