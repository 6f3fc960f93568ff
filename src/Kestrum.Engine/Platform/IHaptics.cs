namespace Kestrum.Engine.Platform;

/// <summary>The device's vibration motor, where it has one.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
