namespace Kestrum.Engine.Platform;

/// <summary>Documents of named fields, kept in collections. A value is a text, a number, a flag or a date.</summary>
public interface IDocumentStore
{
    /// <summary>Writes the fields into the document of that id, keeping its other fields.</summary>
    /// <exception cref="IOException">The document could not be written.</exception>
    void Merge(string collection, string id, IReadOnlyList<KeyValuePair<string, object>> fields);

    /// <summary>Adds a document under an id of its own making.</summary>
    /// <returns>That id.</returns>
    /// <exception cref="IOException">The document could not be written.</exception>
    string Add(string collection, IReadOnlyList<KeyValuePair<string, object>> fields);
}
