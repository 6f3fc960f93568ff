/*
 * Turns what happens in the game into named analytics events. The event methods build a parameter
 * dictionary and hand it to LogAnalyticsEvent, which checks CanLog, adds the time played, sends
 * the event and then tells the listeners. User ids, user properties, crash messages and non-fatal
 * exceptions do not take that path: they go straight to the analytics service or the crash
 * reporter, so their methods check CanLog and catch survivable errors themselves.
 */
namespace Brenvik;

/// <summary>The events of the game's catalog, each with its parameters in their order.</summary>
public sealed partial class TelemetryManager
{
    public const string RewardedAdType = "rewarded";

    public void LogPremiumSpend(
        string currencyType,
        double amount,
        string sinkType,
        string itemId = "",
        string source = "",
        string sinkSubType = "",
        double? balanceAfter = null)
    {
        // A fresh dictionary for each call, because LogAnalyticsEvent adds the time played to the
        // very one it is given.
        var parameters = new Dictionary<string, object?>
        {
            ["currency_type"] = currencyType,
            ["amount"] = amount,
            ["sink_type"] = sinkType,
        };
        AddUnlessEmpty(parameters, "item_id", itemId);
        AddUnlessEmpty(parameters, "source", source);
        AddUnlessEmpty(parameters, "sink_sub_type", sinkSubType);
        // Tests for a value, not for an amount: a balance of 0 after the last coin is spent is
        // still sent, and only null leaves the key out.
        if (balanceAfter is { } balance)
            parameters["balance_after"] = balance;

        LogAnalyticsEvent("premium_currency_spent", parameters);
    }

    public void LogAdImpression(string placement, string adType) =>
        LogAnalyticsEvent("ad_impression", new() { ["placement"] = placement, ["ad_type"] = adType });

    /// <summary>
    /// An empty placement goes out as "unknown" here, while LogAdImpression passes it on as it is.
    /// </summary>
    public void LogAdResult(string placement, string adType, string result) => LogAnalyticsEvent(
        "ad_result",
        new() { ["placement"] = string.IsNullOrEmpty(placement) ? "unknown" : placement, ["ad_type"] = adType, ["result"] = result });

    public void LogProgressionStep(string progressionId, string stepName) => LogAnalyticsEvent(
        "progression_step",
        new() { ["progression_id"] = progressionId, ["step_name"] = stepName });

    public void LogTutorialStep(string stepName) => LogProgressionStep("tutorial", stepName);

    /// <summary>
    /// Missing texts become "" because ToServiceParameters drops null values, and the event would
    /// then lose the key.
    /// </summary>
    public void LogOfferActivated(string? productId, string? productName, double durationHours) => LogAnalyticsEvent(
        "offer_activated",
        new() { ["item_id"] = productId ?? "", ["item_name"] = productName ?? "", ["offer_duration_hours"] = durationHours });

    /// <param name="purchase">None logs nothing.</param>
    public void LogPurchase(CompletedPurchase? purchase, string placement = "")
    {
        if (purchase is not { } bought)
            return;

        // A purchase without a price is sent with a value of 0, so that the key stays in the
        // event.
        var parameters = new Dictionary<string, object?>
        {
            ["item_id"] = bought.ProductId ?? "",
            ["item_name"] = bought.Title ?? "",
            ["currency"] = bought.CurrencyCode ?? "",
            ["value"] = bought.Price ?? 0,
        };
        AddUnlessEmpty(parameters, "placement", placement);
        LogAnalyticsEvent("purchase", parameters);
    }

    public void SetUserId(string userId)
    {
        if (!CanLog())
            return;

        try
        {
            // Not null here, since Initialize sets the service before IsInitialized, which CanLog
            // has just checked. If this call throws, the crash reporter does not get the id
            // either.
            analytics!.SetUserId(userId);
            Device.CrashReporter.SetUserId(userId);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[TelemetryManager] Failed to set user id: {error}");
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (!CanLog())
            return;

        try
        {
            analytics!.SetUserProperty(name, value);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[TelemetryManager] Failed to set user property '{name}': {error}");
        }
    }

    public void LogCrashMessage(string message)
    {
        // The message is tested first, so that an empty one returns without CanLog's warning.
        if (string.IsNullOrEmpty(message) || !CanLog())
            return;

        try
        {
            Device.CrashReporter.Log(message);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[TelemetryManager] Failed to log crash message: {error}");
        }
    }

    public void RecordNonFatalException(Exception? failure)
    {
        if (failure == null || !CanLog())
            return;

        try
        {
            Device.CrashReporter.RecordNonFatal(failure);
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[TelemetryManager] Failed to record non-fatal exception: {error}");
        }
    }

    private static void AddUnlessEmpty(Dictionary<string, object?> parameters, string name, string value)
    {
        if (!string.IsNullOrEmpty(value))
            parameters[name] = value;
    }
}
