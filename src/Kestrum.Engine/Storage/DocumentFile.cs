namespace Kestrum.Engine.Storage;

/// <summary>
/// Documents kept on this machine, a line for each write in a size-capped file. A later write to the same document
/// is merged into it by whoever reads the file.
/// </summary>
public sealed class DocumentFile(JsonLinesFile file) : IDocumentStore, IDisposable
{
    public void Merge(string collection, string id, IReadOnlyList<KeyValuePair<string, object>> fields) =>
        Write(collection, id, fields);

    public string Add(string collection, IReadOnlyList<KeyValuePair<string, object>> fields)
    {
        var id = Guid.NewGuid().ToString("N");
        Write(collection, id, fields);
        return id;
    }

    public void Dispose() => file.Dispose();

    private void Write(string collection, string id, IReadOnlyList<KeyValuePair<string, object>> fields) => file.Append(
    [
        new("collection", collection),
        new("id", id),
        new("fields", fields.ToDictionary(field => field.Key, field => field.Value)),
    ]);
}
