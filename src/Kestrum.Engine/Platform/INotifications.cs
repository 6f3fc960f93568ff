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

/// <summary>The one stream that all of the game's notices go out on.</summary>
public readonly record struct NotificationChannel(string Id, string Name, string Description, NotificationPresentation Presentation);

/// <summary>A notice that shows itself at <see cref="FireTime"/>, on the machine's local clock, unless cancelled first.</summary>
public readonly record struct LocalNotification(
    string Title, string Body, DateTime FireTime, string SmallIcon, string LargeIcon, string ChannelId);

/// <summary>The machine's own notices, which reach the player while the game is out of sight.</summary>
public interface INotifications
{
    /// <summary>Sets up the channel and asks leave to notify. Called once.</summary>
    /// <exception cref="NoNotificationServiceException">The machine has no service to show notices.</exception>
    void Initialize(NotificationChannel channel);

    /// <returns>The id of the scheduled notice, never negative.</returns>
    int Schedule(LocalNotification notification);

    /// <summary>A notice that has already been shown, or an unknown id, is left alone.</summary>
    void Cancel(int id);

    void CancelAllScheduled();

    /// <summary>Takes back the notices that have been shown and are still on the screen.</summary>
    void ClearAllDelivered();
}

/// <summary>The machine shows no notices: an ordinary state of a desktop, which the game plays on without.</summary>
public sealed class NoNotificationServiceException(string message, Exception? inner = null) : Exception(message, inner);
