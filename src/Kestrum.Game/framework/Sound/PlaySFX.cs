namespace Brenvik;

/// <summary>Plays one sound effect on request, or whenever its node comes up.</summary>
public sealed class PlaySFX(string sfxKey) : Component
{
    public bool PlayWhenEnabled { get; init; }

    /// <summary>Like the pitch and the delay, replaces the effect's own when it is set.</summary>
    public float? CustomVolume { get; init; }

    public float? CustomPitch { get; init; }

    public float? CustomDelay { get; init; }

    public void Play()
    {
        if (sfxKey.Length == 0)
            Log.Warning($"[PlaySFX] No SFX key configured on {Node.Name}");
        else if (SfxSystemSO.Instance is { } sounds)
            sounds.PlayWithOverrides(sfxKey, CustomVolume, CustomPitch, CustomDelay);
        else
            Log.Warning("[PlaySFX] SfxSystemSO instance not found.");
    }

    public void Play(string key)
    {
        if (key.Length == 0)
            Log.Warning($"[PlaySFX] Empty key provided on {Node.Name}");
        else
            SfxSystemSO.Instance?.Play(key);
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }
}
