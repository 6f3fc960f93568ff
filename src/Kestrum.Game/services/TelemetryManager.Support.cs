using System.Globalization;
using System.Runtime.InteropServices;

namespace Brenvik;

/// <summary>Support requests and other documents, written to the document store.</summary>
public sealed partial class TelemetryManager
{
    /// <summary>Writes a support request with the save, and gives its id at once, written or not, for the mail to quote.</summary>
    public string UploadSupportSaveFireAndForget(string? saveString, string collectionName)
    {
        var id = Guid.NewGuid().ToString("D");
        if (!CanLog() || string.IsNullOrEmpty(collectionName))
            return id;

        try
        {
            documents!.Merge(collectionName, id, SupportRequest(id, saveString));
        }
        catch (IOException error)
        {
            Log.Warning($"[TelemetryManager] Failed to upload support save '{id}' to '{collectionName}': {error.Message}");
        }

        return id;
    }

    /// <summary>Completes with the request's id once it is written; at once with none when nothing can be written.</summary>
    public PendingResult<string> UploadSupportSaveAsync(string? saveString, string collectionName)
    {
        var pending = new PendingResult<string>();
        if (!CanLog() || string.IsNullOrEmpty(collectionName))
        {
            pending.Complete(null);
            return pending;
        }

        var id = Guid.NewGuid().ToString("D");
        try
        {
            documents!.Merge(collectionName, id, SupportRequest(id, saveString));
            pending.Complete(id);
        }
        catch (IOException error)
        {
            pending.Fail(error.Message.Length > 0 ? error.Message : "CloudStore write failed.");
        }

        return pending;
    }

    /// <summary>Adds the data, stamped with the time as "timestamp", as a new document of the collection.</summary>
    public void LogCloudStoreEvent(string collectionName, Dictionary<string, object>? data)
    {
        if (!CanLog() || string.IsNullOrEmpty(collectionName) || data == null)
            return;

        data["timestamp"] = Device.UtcNow;
        try
        {
            documents!.Add(collectionName, [.. data]);
        }
        catch (IOException error)
        {
            Log.Warning($"[TelemetryManager] Failed to write CloudStore event to '{collectionName}': {error.Message}");
        }
    }

    private static KeyValuePair<string, object>[] SupportRequest(string id, string? saveString) =>
    [
        new("id", id),
        new("saveString", saveString ?? ""),
        new("dateUtc", Device.UtcNow.ToString(CultureInfo.InvariantCulture)),
        new("system", RuntimeInformation.OSDescription),
        new("deviceModel", $"{RuntimeInformation.OSArchitecture} desktop"),
        new("appVersion", typeof(TelemetryManager).Assembly.GetName().Version?.ToString(3) ?? ""),
        new("engineVersion", typeof(Run).Assembly.GetName().Version?.ToString(3) ?? ""),
    ];
}
