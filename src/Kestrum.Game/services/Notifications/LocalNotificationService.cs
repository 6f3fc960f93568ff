/*
 * Wraps the device's notification service so that the game can run without one. Initialize
 * registers the channel and must come before the other calls, which check IsInitialized and
 * otherwise do nothing. Schedule turns a delay into a local fire time and returns the id that
 * Cancel takes.
 */
namespace Brenvik;

/// <summary>
/// The machine's notices on the game's one channel. Until it is set up, and for good when that failed, scheduling
/// gives no id and cancelling does nothing.
/// </summary>
public static class LocalNotificationService
{
    public const string AndroidChannelId = "kestrum_timers";
    public const string AndroidChannelName = "Timer Notifications";
    public const string AndroidChannelDescription = "Notifications for completed timers";
    public const string AndroidSmallIconId = "icon_small";
    public const string AndroidLargeIconId = "icon_large";

    private const NotificationPresentation Presentation =
        NotificationPresentation.Alert | NotificationPresentation.Badge | NotificationPresentation.Sound;

    private static readonly RunLocal<bool> Initialized = new();
    private static readonly RunLocal<bool> Attempted = new();

    public static bool IsInitialized => Initialized.Value;

    public static void Initialize()
    {
        if (Attempted.Value)
            return;
        // Set before the attempt, so a failed one is not repeated by a later call.
        Attempted.Value = true;

        try
        {
            Device.Notifications.Initialize(
                new NotificationChannel(AndroidChannelId, AndroidChannelName, AndroidChannelDescription, Presentation));
            // Reached only when the channel was registered without an exception; either catch
            // leaves it false.
            Initialized.Value = true;
        }
        catch (NoNotificationServiceException absent)
        {
            Log.Warning($"[LocalNotificationService] No notification service ({absent.Message}); the game goes on without notices.");
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Error("[LocalNotificationService] Failed to initialize: " + error.Message);
        }
    }

    /// <returns>The notice's id, or -1 when nothing was scheduled.</returns>
    public static int Schedule(string title, string text, double delaySeconds)
    {
        // Written as a negation so that NaN is refused too, along with zero and negative delays.
        if (!(delaySeconds > 0) || !IsInitialized || FireTime(delaySeconds) is not { } fireTime)
            return -1;

        return Device.Notifications.Schedule(
            new LocalNotification(title, text, fireTime, AndroidSmallIconId, AndroidLargeIconId, AndroidChannelId));
    }

    public static void Cancel(int id)
    {
        // Lets a caller pass on the -1 of a notice that was never scheduled.
        if (id < 0 || !IsInitialized)
            return;

        try
        {
            Device.Notifications.Cancel(id);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning("[LocalNotificationService] Cancel failed: " + error.Message);
        }
    }

    public static void CancelAllScheduled()
    {
        if (IsInitialized)
            Device.Notifications.CancelAllScheduled();
    }

    public static void ClearAllDelivered()
    {
        if (IsInitialized)
            Device.Notifications.ClearAllDelivered();
    }

    /// <summary>On the local clock; none for a delay so long that the calendar ends first.</summary>
    private static DateTime? FireTime(double delaySeconds)
    {
        var now = Device.UtcNow.ToLocalTime();
        // AddSeconds throws past the last date, so the delay is first compared with the seconds
        // left until then, less one as a margin. An infinite delay fails the comparison and gives
        // null, which Schedule turns into -1.
        return delaySeconds < (DateTime.MaxValue - now).TotalSeconds - 1 ? now.AddSeconds(delaySeconds) : null;
    }
}
