/*
 * Pairs a clip with its weight in SfxEntry's random choice.
 */
namespace Brenvik;

public sealed class WeightedClip
{
    public AudioClip? Clip { get; init; }

    public float Weight { get; init; } = 1;
}
