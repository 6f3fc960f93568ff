/*
 * Vibrates nothing and lists the requested presets in call order.
 */
namespace Kestrum.Headless;

public sealed class RecordingHaptics : IHaptics
{
    public List<HapticPreset> Played { get; } = [];

    public void Play(HapticPreset preset) => Played.Add(preset);
}
