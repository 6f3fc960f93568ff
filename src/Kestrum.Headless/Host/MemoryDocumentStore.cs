namespace Kestrum.Headless;

public sealed class MemoryDocumentStore : IDocumentStore
{
    /// <summary>The documents by collection and id, each with its fields in the order in which they were first written.</summary>
    public Dictionary<string, Dictionary<string, Dictionary<string, object>>> Collections { get; } = [];

    /// <summary>Makes every write fail.</summary>
    public bool IsFull { get; set; }

    public void Merge(string collection, string id, IReadOnlyList<KeyValuePair<string, object>> fields)
    {
        if (IsFull)
            throw new IOException("The disk is full.");

        var documents = Collections.TryGetValue(collection, out var held) ? held : Collections[collection] = [];
        var document = documents.TryGetValue(id, out var existing) ? existing : documents[id] = [];
        foreach (var (name, value) in fields)
            document[name] = value;
    }

    public string Add(string collection, IReadOnlyList<KeyValuePair<string, object>> fields)
    {
        var id = Guid.NewGuid().ToString("N");
        Merge(collection, id, fields);
        return id;
    }
}
