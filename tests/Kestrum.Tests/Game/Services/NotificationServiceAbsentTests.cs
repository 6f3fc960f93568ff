/*
 * Runs the game on a host whose notification service is unavailable and checks that research still
 * starts, with one warning and no errors.
 */
using Brenvik;
using Kestrum.Tests.Game.Research;

namespace Kestrum.Tests.Game.Services;

public sealed class NotificationServiceAbsentTests
{
    [Fact]
    public void Without_a_notification_service_the_game_goes_on_and_says_so_once_without_calling_it_an_error()
    {
        var host = new HeadlessHost();
        // Set before the game is built, so loading already meets the missing service.
        host.Notifications.IsAvailable = false;
        using var game = new HeadlessGame(host).FinishLoading().Play(0.2);

        Assert.True(ResearchManagerSO.Instance.StartResearch(ResearchFixtures.Timed(0, 5)));
        // Going away twice would expose a warning repeated on each trip.
        game.Minimise(TimeSpan.FromMinutes(1)).Minimise(TimeSpan.FromMinutes(1)).Play(1);

        Assert.Empty(host.Notifications.Scheduled);
        Assert.Empty(host.Log.TakeErrors());
        Assert.Single(
            host.Log.Messages(LogLevel.Warning),
            "[LocalNotificationService] No notification service (none on this machine); the game goes on without notices.");
    }
}
