namespace Kestrum.Engine.Platform;

/// <summary>The state of the services behind analytics, crash reports and documents.</summary>
public enum ServiceStatus
{
    /// <summary>Not answered yet.</summary>
    Checking,
    Available,
    Unavailable,

    /// <summary>The check itself went wrong; its failure tells how.</summary>
    Failed,
}

/// <summary>A parameter of an event. The value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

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
