using System.Globalization;

namespace Brenvik;

/// <summary>
/// The one door to analytics, crash reports and the document store. Until the services have answered that they are
/// there, whatever is logged is lost.
/// </summary>
public sealed partial class TelemetryManager : SoleComponent<TelemetryManager>
{
    public const string TimePlayedParameter = "time_played_seconds";

    private IAnalytics? analytics;
    private IDocumentStore? documents;

    /// <summary>Each event as it was logged, with its parameters and the time played; the listener may keep them.</summary>
    public event Action<string, Dictionary<string, object?>>? AnalyticsEventLogged;

    public bool IsInitialized { get; private set; }

    public bool InitializationFailed { get; private set; }

    public string InitializationError { get; private set; } = "";

    public bool CanLog()
    {
        if (IsInitialized)
            return true;

        Log.Warning("[TelemetryManager] Tried to log before Telemetry was initialized.");
        return false;
    }

    public void LogAnalyticsEvent(string eventName) => LogAnalyticsEvent(eventName, null);

    public void LogAnalyticsEvent(string eventName, Dictionary<string, object?>? parameters)
    {
        if (!CanLog() || string.IsNullOrEmpty(eventName))
            return;

        try
        {
            parameters ??= [];
            AddCommonAnalyticsParameters(parameters);
            analytics!.LogEvent(eventName, [.. ToServiceParameters(parameters)]);
            AnalyticsEventLogged?.Invoke(eventName, new Dictionary<string, object?>(parameters));
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Warning($"[TelemetryManager] Failed to log analytics event '{eventName}': {error}");
        }
    }

    /// <summary>Adds the seconds played, unless the caller gave them or there is no save to read them from.</summary>
    public void AddCommonAnalyticsParameters(Dictionary<string, object?> parameters)
    {
        if (BvkSaveManager.Instance is { } saves)
            parameters.TryAdd(TimePlayedParameter, saves.TimeSaveSo.TimePlayed);
    }

    protected override void OnBecomeInstance()
    {
        Scene.Keep(Node);
        StartRoutine(Initialize());
    }

    /// <summary>Flags go as 1 or 0, and what the service has no type for as its text.</summary>
    private static IEnumerable<AnalyticsParameter> ToServiceParameters(Dictionary<string, object?> parameters) =>
        from entry in parameters
        where entry.Value != null
        select new AnalyticsParameter(entry.Key, entry.Value switch
        {
            string text => text,
            int or long => Convert.ToInt64(entry.Value, CultureInfo.InvariantCulture),
            float or double => Convert.ToDouble(entry.Value, CultureInfo.InvariantCulture),
            bool flag => flag ? 1L : 0L,
            var other => Convert.ToString(other, CultureInfo.InvariantCulture) ?? "",
        });

    private IEnumerator<Wait> Initialize()
    {
        var services = Device.Analytics;
        if (services.Status == ServiceStatus.Checking)
            yield return Wait.Until(() => services.Status != ServiceStatus.Checking);

        switch (services.Status)
        {
            case ServiceStatus.Failed:
                InitializationFailed = true;
                InitializationError = services.Failure.Length > 0 ? services.Failure : "Telemetry dependency check failed.";
                Log.Error($"[TelemetryManager] Failed to initialize Telemetry: {InitializationError}");
                break;
            case ServiceStatus.Available:
                analytics = services;
                analytics.IsCollecting = true;
                Device.CrashReporter.IsCollecting = true;
                documents = Device.Documents;
                IsInitialized = true;
                Log.Info("[TelemetryManager] Telemetry initialized successfully.");
                break;
            default:
                InitializationFailed = true;
                InitializationError = $"Telemetry dependencies not available: {services.Status}";
                Log.Error($"[TelemetryManager] {InitializationError}");
                break;
        }
    }
}
