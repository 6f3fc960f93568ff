/*
 * Sends notices over a private D-Bus bus to a fake service in the test process, then looks at what
 * the service recorded. The time of day is a local variable that the test moves, so a notice falls
 * due without waiting, while the bus traffic is real and has to be polled for. Setting up is also
 * tried on a bus where no service has claimed the name, and with no bus address at all.
 */
using Kestrum.Desktop.Notices;

namespace Kestrum.Tests.Desktop.Notices;

public sealed class DesktopNotificationsTests
{
    private static readonly NotificationChannel Channel =
        new("kestrum_timers", "Timer Notifications", "Notifications for completed timers", NotificationPresentation.Alert);

    // Generous, for a machine under load: a passing run waits only as long as the bus takes.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [BusFact]
    public async Task A_notice_reaches_the_desktop_service_when_it_is_due_and_a_cancelled_one_never_does()
    {
        using var bus = PrivateBus.Start();
        using var service = await FakeNotificationService.StartAsync(bus.Address, holdsAnswers: true);
        var now = new DateTime(2026, 12, 29, 20, 0, 0, DateTimeKind.Local);
        // Four pixels of four bytes, numbered 0 to 15, so the count and the last byte show whether
        // the picture came through whole.
        var icon = new NoticeImage(2, [.. Enumerable.Range(0, 16).Select(i => (byte)i)]);
        // The clock reads the variable itself, so assigning to it later moves the time the
        // notifications see.
        using var notifications = new DesktopNotifications(bus.Address, "Kestrum 2") { LocalNow = () => now, Image = () => icon };
        notifications.Initialize(Channel);

        notifications.Schedule(Notice("Research complete", "Heat Sink is ready.", now.AddMinutes(5)));
        var cancelled = notifications.Schedule(Notice("Deposit matured", "Collect your cash!", now.AddMinutes(1)));
        notifications.Cancel(cancelled);
        notifications.SendDue();

        now = now.AddMinutes(6);
        // At 20:06 both times have passed, 20:01 and 20:05, so only the cancelling holds the first
        // one back.
        notifications.SendDue();
        // The notice must have reached the service before it is cleared, or the clearing would not
        // meet a notice whose id is still unknown.
        await Arrival(() => !service.Received.IsEmpty);

        // Cleared while the service's answer with the notice's id is still to come, the notice must go all the same.
        notifications.ClearAllDelivered();
        service.Answer();
        await Arrival(() => !service.Closed.IsEmpty);

        var shown = Assert.Single(service.Received);
        // The 0 replaces no earlier notice, and the -1 leaves it to the service how long the
        // notice stays up.
        Assert.Equal(("Kestrum 2", 0u, "Research complete", "Heat Sink is ready.", -1), (shown.App, shown.Replaces, shown.Title, shown.Body, shown.Expiry));
        Assert.Equal("2x2 stride 8, alpha, 8 bits x 4, 16 bytes ending 15", shown.Image);
        Assert.Equal([shown.Id], service.Closed);
    }

    [BusFact]
    public void A_bus_without_a_notification_service_fails_the_setting_up()
    {
        using var bus = PrivateBus.Start();
        using var notifications = new DesktopNotifications(bus.Address, "Kestrum 2");

        var error = Assert.Throws<NoNotificationServiceException>(() => notifications.Initialize(Channel));
        Assert.Contains("no notification service", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_desktop_without_a_message_bus_fails_the_setting_up()
    {
        using var notifications = new DesktopNotifications(null, "Kestrum 2");

        Assert.Throws<NoNotificationServiceException>(() => notifications.Initialize(Channel));
    }

    private static LocalNotification Notice(string title, string body, DateTime fireTime) =>
        new(title, body, fireTime, "icon_small", "icon_large", Channel.Id);

    /// <summary>
    /// Looks again every 20 ms and throws once the patience is used up, so a lost message fails the
    /// test and does not hang it.
    /// </summary>
    private static async Task Arrival(Func<bool> arrived)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!arrived())
        {
            if (waited.Elapsed >= Patience)
                throw new TimeoutException("Nothing arrived at the notification service.");
            await Task.Delay(20);
        }
    }
}
