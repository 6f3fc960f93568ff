/*
 * Checks what TelemetryManager hands to the services of a headless host: analytics events with
 * typed parameters, and support saves written as documents. A test starts its own game, calls the
 * manager through its static Instance, and then reads what the host recorded in Analytics,
 * Documents or Log. The failure cases are set on the host itself, through the analytics status or
 * a full document store. The status has to be set before the game is built, so that the manager
 * meets it while loading.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Services;

public sealed class TelemetryTests
{
    [Fact]
    public void An_event_reaches_the_service_with_its_parameters_typed_and_the_time_played_last()
    {
        using var game = HeadlessGame.Start();
        game.Play(2);
        Dictionary<string, object?>? heard = null;
        // The listener gets the caller's parameters with the null contract_id still among them,
        // while the service below gets them without it.
        TelemetryManager.Instance!.AnalyticsEventLogged += (_, parameters) => heard = parameters;

        TelemetryManager.Instance.LogAnalyticsEvent("contract_claimed", new()
        {
            ["slot_index"] = 2,
            ["rarity"] = ContractRarityStandIn.Elite,
            ["has_bonus_reward"] = true,
            ["main_reward_amount"] = 12.5f,
            ["contract_id"] = null,
        });

        var logged = game.Host.Analytics.Named("contract_claimed").Single();
        // Parameters keep the order in which the caller added them, and the time played is put
        // after them.
        Assert.Equal(["slot_index", "rarity", "has_bonus_reward", "main_reward_amount", "time_played_seconds"], logged.Parameters.Select(p => p.Name));
        // The service sees only longs, doubles and strings here: the int 2 becomes 2L, true
        // becomes 1L, the float 12.5 a double, and the enum its name.
        Assert.Equal([2L, "Elite", 1L, 12.5], logged.Parameters.Take(4).Select(p => p.Value));
        // The game played for two seconds; the range leaves room for the steps around them.
        Assert.InRange((double)logged["time_played_seconds"]!, 1.5, 3);
        Assert.True(heard!.ContainsKey("contract_id"));
    }

    [Fact]
    public void A_callers_own_time_played_is_kept()
    {
        using var game = HeadlessGame.Start();

        // The caller uses the very key that the manager would add. The caller's 7.0 has to win
        // over the clock of a game that has only just started.
        TelemetryManager.Instance!.LogAnalyticsEvent("progression_step", new() { ["time_played_seconds"] = 7.0 });

        Assert.Equal(7.0, game.Host.Analytics.Named("progression_step").Single()["time_played_seconds"]);
    }

    [Theory]
    [InlineData(ServiceStatus.Unavailable, "Telemetry dependencies not available: Unavailable")]
    [InlineData(ServiceStatus.Failed, "Telemetry dependency check failed.")]
    public void Events_logged_before_or_without_the_services_are_lost(ServiceStatus answer, string error)
    {
        var host = new HeadlessHost();
        // While the status is Checking the manager is not ready, so the first tutorial step is
        // logged too early. It must not be kept for later either: the event list is still empty at
        // the end.
        host.Analytics.Status = ServiceStatus.Checking;
        using var game = new HeadlessGame(host).FinishLoading();
        TelemetryManager.Instance!.LogTutorialStep("first_build");

        host.Analytics.Status = answer;
        // The manager needs steps of the game to notice the answer; only then does
        // InitializationError hold the text compared below.
        game.Step(2);
        TelemetryManager.Instance.LogTutorialStep("first_sale");

        Assert.Empty(host.Analytics.Events);
        Assert.Equal(error, TelemetryManager.Instance.InitializationError);
        Assert.Contains(host.Log.Lines, line => line.Message.Contains("Tried to log before Telemetry was initialized.", StringComparison.Ordinal));
        Assert.Contains(error, Assert.Single(host.Log.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void A_premium_spend_leaves_out_what_it_was_not_given()
    {
        using var game = HeadlessGame.Start();

        TelemetryManager.Instance!.LogPremiumSpend("cash", 40, "contract_refresh", itemId: "contracts_paid_refresh");
        TelemetryManager.Instance.LogPremiumSpend("coin", 15, "speedup", "Hour", "speedup_panel", "research", balanceAfter: 85);

        // Only the names and their order are compared, not the values. The first call gives no
        // source, sub-type or balance, and those names must be missing rather than sent empty.
        Assert.Equal(
            [
                ["currency_type", "amount", "sink_type", "item_id", "time_played_seconds"],
                ["currency_type", "amount", "sink_type", "item_id", "source", "sink_sub_type", "balance_after", "time_played_seconds"],
            ],
            game.Host.Analytics.Named("premium_currency_spent").Select(logged => logged.Parameters.Select(p => p.Name)));
    }

    [Fact]
    public void Each_support_request_is_a_document_of_its_own_with_the_save()
    {
        using var game = HeadlessGame.Start();
        var save = BvkSaveManager.Instance!.SaveString;

        var first = TelemetryManager.Instance!.UploadSupportSaveFireAndForget(save, "SupportRequests");
        var second = TelemetryManager.Instance.UploadSupportSaveFireAndForget(save, "SupportRequests");

        var requests = game.Host.Documents.Collections["SupportRequests"];
        Assert.NotEqual(first, second);
        // The returned ids are the keys of the documents, in the order of the calls. Sending the
        // same save twice must not overwrite the first request.
        Assert.Equal([first, second], requests.Keys);
        Assert.Equal(save, requests[first]["saveString"]);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first);
    }

    [Fact]
    public void A_support_request_that_cannot_be_written_still_gives_an_id_and_says_so()
    {
        using var game = HeadlessGame.Start();
        // Makes the document store refuse writes, so both uploads below fail.
        game.Host.Documents.IsFull = true;

        var id = TelemetryManager.Instance!.UploadSupportSaveFireAndForget("save", "SupportRequests");
        var pending = TelemetryManager.Instance.UploadSupportSaveAsync("save", "SupportRequests");

        // A UUID in text has 32 hex digits and 4 hyphens, 36 characters in all. The id comes back
        // even though nothing was stored under it.
        Assert.Equal(36, id.Length);
        // The failure is already known when the call returns, so no step of the game is needed
        // before reading it.
        Assert.Equal((true, "The disk is full."), (pending.IsCompleted, pending.Error));
        // The log has to name the same id that the caller got, which ties the failure to that
        // request.
        Assert.Contains(game.Host.Log.Lines, line => line.Message.Contains($"Failed to upload support save '{id}'", StringComparison.Ordinal));
    }

    /// <summary>
    /// Has a number other than zero, so the test can tell the name "Elite" from the value 4.
    /// </summary>
    private enum ContractRarityStandIn
    {
        Elite = 4,
    }
}
