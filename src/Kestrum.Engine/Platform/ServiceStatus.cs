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
