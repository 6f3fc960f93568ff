namespace Kestrum.Headless;

/// <summary>Keeps the events of a run, while collecting, for a test to look at.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public List<LoggedEvent> Events { get; } = [];

    /// <summary>Set it before the game starts to play a check that has not answered, or failed.</summary>
    public ServiceStatus Status { get; set; } = ServiceStatus.Available;

    public string Failure { get; set; } = "";

    public bool IsCollecting { get; set; }

    public string UserId { get; private set; } = "";

    public Dictionary<string, string> UserProperties { get; } = [];

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (IsCollecting)
            Events.Add(new LoggedEvent(name, [.. parameters]));
    }

    public void SetUserId(string id) => UserId = id;

    public void SetUserProperty(string name, string value) => UserProperties[name] = value;

    /// <summary>The events of that name, oldest first.</summary>
    public IEnumerable<LoggedEvent> Named(string name) => Events.Where(logged => logged.Name == name);
}
