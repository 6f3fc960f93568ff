namespace Kestrum.Headless;

/// <summary>Keeps the notices the game schedules instead of showing them; a test may take the service away.</summary>
public sealed class RecordingNotifications : INotifications
{
    private readonly SortedDictionary<int, LocalNotification> scheduled = [];
    private int nextId;

    /// <summary>While false the machine has no service, and setting up fails.</summary>
    public bool IsAvailable { get; set; } = true;

    public NotificationChannel? Channel { get; private set; }

    /// <summary>The notices waiting to fire, in the order they were scheduled.</summary>
    public IReadOnlyCollection<LocalNotification> Scheduled => scheduled.Values;

    public int ClearedDelivered { get; private set; }

    public void Initialize(NotificationChannel channel)
    {
        if (!IsAvailable)
            throw new NoNotificationServiceException("none on this machine");
        Channel = channel;
    }

    public int Schedule(LocalNotification notification)
    {
        scheduled[nextId] = notification;
        return nextId++;
    }

    public void Cancel(int id) => scheduled.Remove(id);

    public void CancelAllScheduled() => scheduled.Clear();

    public void ClearAllDelivered() => ClearedDelivered++;
}
