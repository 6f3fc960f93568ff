using Tmds.DBus.Protocol;

namespace Kestrum.Desktop.Notices;

/// <summary>
/// Shows the game's notices through the desktop's notification service on the desktop bus. The desktop keeps no
/// schedule of its own, so the notices wait here and go out on time only while the game runs; closing the game
/// drops the ones still waiting.
/// </summary>
internal sealed class DesktopNotifications(string? busAddress, string appName) : INotifications, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Dictionary<int, LocalNotification> scheduled = [];
    private readonly List<uint> delivered = [];
    private NotificationBus? bus;
    private Timer? clock;
    private int nextId;

    /// <summary>How many times the delivered notices were taken off the desktop, to tell a send that went out before.</summary>
    private int clearings;

    /// <summary>Shown with every notice, once it is drawn.</summary>
    internal Func<NoticeImage?> Image { get; init; } = () => null;

    /// <summary>The desktop's local clock; a test may move it.</summary>
    internal Func<DateTime> LocalNow { get; init; } = () => DateTime.Now;

    public static DesktopNotifications OnDesktopBus(string appName, WindowIcon icon) =>
        new(DBusAddress.Session, appName) { Image = icon.Picture };

    public void Initialize(NotificationChannel channel)
    {
        if (string.IsNullOrEmpty(busAddress))
            throw new NoNotificationServiceException("the desktop has no message bus");

        var connection = new DBusConnection(busAddress);
        try
        {
            var opened = new NotificationBus(connection);
            Finish(opened.OpenAsync());
            bus = opened;
        }
        catch (Exception error) when (error is AggregateException or TimeoutException or DBusExceptionBase)
        {
            connection.Dispose();
            throw new NoNotificationServiceException($"no notification service on the desktop bus ({error.GetBaseException().Message})", error);
        }

        clock = new Timer(_ => SendDue(), null, Tick, Tick);
    }

    public int Schedule(LocalNotification notification)
    {
        lock (gate)
        {
            scheduled[nextId] = notification;
            return nextId++;
        }
    }

    public void Cancel(int id)
    {
        lock (gate)
            scheduled.Remove(id);
    }

    public void CancelAllScheduled()
    {
        lock (gate)
            scheduled.Clear();
    }

    public void ClearAllDelivered()
    {
        uint[] shown;
        lock (gate)
        {
            shown = [.. delivered];
            delivered.Clear();
            clearings++;
        }

        foreach (var id in shown)
            _ = bus?.CloseAsync(id);
    }

    /// <summary>Sends what is due now. The timer calls it each second; a test may call it at once.</summary>
    internal void SendDue()
    {
        List<LocalNotification> due = [];
        lock (gate)
        {
            var now = LocalNow();
            foreach (var (id, notice) in scheduled.Where(entry => entry.Value.FireTime <= now).OrderBy(entry => entry.Value.FireTime).ToList())
            {
                scheduled.Remove(id);
                due.Add(notice);
            }
        }

        foreach (var notice in due)
            _ = Send(notice);
    }

    public void Dispose()
    {
        clock?.Dispose();
        CancelAllScheduled();
        bus?.Dispose();
    }

    private static void Finish(Task task)
    {
        if (!task.Wait(Patience))
            throw new TimeoutException("the desktop bus did not answer");
    }

    /// <summary>
    /// A service that vanished while the game ran loses the notice; the game was told at start-up. A notice whose id
    /// comes back after the delivered ones were cleared was on the desktop by then, so it goes too.
    /// </summary>
    private async Task Send(LocalNotification notice)
    {
        int clearedBefore;
        lock (gate)
            clearedBefore = clearings;
        try
        {
            var id = await bus!.NotifyAsync(appName, notice.Title, notice.Body, Image());
            bool cleared;
            lock (gate)
            {
                cleared = clearings != clearedBefore;
                if (!cleared)
                    delivered.Add(id);
            }

            if (cleared)
                await bus.CloseAsync(id);
        }
        catch (DBusExceptionBase)
        {
        }
    }
}
