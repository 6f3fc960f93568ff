/*
 * Describes a sound effect as data, with either one clip or a weighted list, and with fixed or
 * random volume and pitch. SfxSystemSO asks HasValidClip first, then draws the volume and pitch
 * itself and takes the clip from GetClip. The labels only summarise the entry as text.
 */
using System.ComponentModel.DataAnnotations;
using static System.FormattableString;

namespace Brenvik;

/// <summary>One sound effect: its clip or clips, and how it is played.</summary>
public sealed class SfxEntry
{
    public string Key { get; init; } = "";

    public AudioClip? Clip { get; init; }

    public bool UseRandomClips { get; init; }

    public IReadOnlyList<WeightedClip> RandomClips { get; init; } = [];

    public bool RandomizeVolume { get; init; }

    [Range(0.0, 2.0)]
    public float Volume { get; init; } = 1;

    public Vector2 VolumeRange { get; init; } = new(0.9f, 1.1f);

    public bool RandomizePitch { get; init; }

    [Range(0.0, 2.0)]
    public float Pitch { get; init; } = 1;

    public Vector2 PitchRange { get; init; } = new(0.9f, 1.1f);

    [Range(0.0, 2.0)]
    public float Delay { get; init; }

    public string ClipsCount => $"{RandomClips.Count} clips";

    /// <summary>
    /// The defaults give "Settings [V:1.0 | P:1.0]"; a random volume with the default range shows
    /// as V:0.9-1.1.
    /// </summary>
    public string SettingsLabel =>
        "Settings ["
        + (UseRandomClips ? $"C:{RandomClips.Count} | " : "")
        + $"V:{Describe(RandomizeVolume, VolumeRange, Volume)} | P:{Describe(RandomizePitch, PitchRange, Pitch)}"
        + (Delay > 0 ? Invariant($" D:{Delay:F1}") : "")
        + "]";

    public bool HasValidClip() => UseRandomClips ? RandomClips.Any(choice => choice.Clip != null) : Clip != null;

    public AudioClip? GetClip()
    {
        if (!UseRandomClips)
            return Clip;

        // Choices without a clip are dropped before weighing, so their weight cannot win the draw.
        var choices = RandomClips.Where(choice => choice.Clip != null);
        // A weight sum of zero, which an empty list also gives, skips the draw.
        var chosen = choices.Sum(choice => choice.Weight) > 0 ? choices.RandomElementByWeight(choice => choice.Weight) : null;
        // The fallback is the first choice of the whole list, not of the filtered one; an empty
        // list gives null.
        return (chosen ?? (RandomClips is [var first, ..] ? first : null))?.Clip;
    }

    public void PlayPreview() => SfxSystemSO.Instance.PlayEntry(this);

    private static string Describe(bool isRandom, Vector2 range, float value) =>
        isRandom ? Invariant($"{range.X:F1}-{range.Y:F1}") : Invariant($"{value:F1}");
}
