namespace Kestrum.Engine.Platform;

/// <summary>How the notices shown to the player present themselves.</summary>
[Flags]
public enum NotificationPresentation
{
    None = 0,
    Alert = 1,
    Badge = 2,
    Sound = 4,
}
