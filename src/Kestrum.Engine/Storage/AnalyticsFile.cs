namespace Kestrum.Engine.Storage;

/// <summary>Analytics that stay on this machine: each event a line of a size-capped file.</summary>
public sealed class AnalyticsFile(JsonLinesFile file) : IAnalytics, IDisposable
{
    private string userId = "";
    private readonly Dictionary<string, string> userProperties = [];

    /// <summary>There is nothing to wait for; a file that cannot be written fails each event instead.</summary>
    public ServiceStatus Status => ServiceStatus.Available;

    public string Failure => "";

    public bool IsCollecting { get; set; }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!IsCollecting)
            return;

        file.Append(
        [
            new("event", name),
            new("parameters", parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value)),
            new("user", userId),
            new("properties", new Dictionary<string, string>(userProperties)),
        ]);
    }

    public void SetUserId(string id) => userId = id;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void Dispose() => file.Dispose();
}
