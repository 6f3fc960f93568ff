namespace Kestrum.Engine.Platform;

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
