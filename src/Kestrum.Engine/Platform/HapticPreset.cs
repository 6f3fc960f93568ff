/*
 * Names the kinds of vibration a caller can pass to IHaptics.Play.
 */
namespace Kestrum.Engine.Platform;

public enum HapticPreset
{
    Selection,
    Warning,
    RigidImpact,
    MediumImpact,
}
