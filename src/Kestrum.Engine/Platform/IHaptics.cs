namespace Kestrum.Engine.Platform;

public enum HapticPreset
{
    Selection,
    Warning,
    RigidImpact,
    MediumImpact,
}

/// <summary>The device's vibration motor, where it has one.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
