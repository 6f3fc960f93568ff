/*
 * Turns named game events into haptic presets, played once or as a short series of pulses. Each
 * request passes through Play, which needs both a free turn from CanPlay and the player's setting
 * before it starts the routine.
 */
namespace Brenvik;

/// <summary>The game's vibrations. A burst of requests gives one.</summary>
public sealed class VibrationsManager(SettingSO vibrations) : SoleComponent<VibrationsManager>
{
    private const float MinInterval = 0.05f;

    private double lastTime;

    public void SimpleTouch() => Play(HapticPreset.Selection);

    public void Wrong() => Play(HapticPreset.Warning);

    public void Delete() => Play(HapticPreset.RigidImpact);

    public void LongTouch() => Play(HapticPreset.MediumImpact);

    public void Success() => Play(HapticPreset.Selection, pulses: 2, spacing: 0.12f);

    public void Collect() => Play(HapticPreset.Selection, pulses: 4, spacing: 0.08f);

    /// <summary>Asking uses the turn up, whether or not anything is played.</summary>
    public bool CanPlay()
    {
        // After a turn at 10.00 s, a request at 10.03 is refused and one at 10.06 passes. A
        // refusal leaves lastTime alone, so constant requests cannot block the next turn.
        if (Time.Now < lastTime + MinInterval)
            return false;

        lastTime = Time.Now;
        return true;
    }

    protected override void OnBecomeInstance() => Scene.Keep(Node);

    private static IEnumerator<Wait> Pattern(HapticPreset preset, int pulses, float spacing)
    {
        Device.Haptics.Play(preset);
        // Starts at 1 because the first pulse has already played: Collect's 4 pulses have 3 waits
        // of 0.08 s, 0.24 s in all. These pulses do not ask CanPlay again.
        for (int i = 1; i < pulses; i++)
        {
            yield return Wait.Seconds(spacing);
            Device.Haptics.Play(preset);
        }
    }

    private void Play(HapticPreset preset, int pulses = 1, float spacing = 0)
    {
        if (CanPlay() && vibrations.Value)
            StartRoutine(Pattern(preset, pulses, spacing));
    }
}
