namespace Kestrum.Engine.Platform;

/// <summary>The service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>Whether the services can be used. Moves once from <see cref="ServiceStatus.Checking"/>, and never back.</summary>
    ServiceStatus Status { get; }

    /// <summary>Why the check failed; empty unless <see cref="Status"/> is <see cref="ServiceStatus.Failed"/>.</summary>
    string Failure { get; }

    /// <summary>Whether events are kept; off until the game switches it on.</summary>
    bool IsCollecting { get; set; }

    /// <exception cref="IOException">The event could not be kept.</exception>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
