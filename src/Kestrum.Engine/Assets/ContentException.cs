namespace Kestrum.Engine.Assets;

/// <summary>Something wrong in a content file, and where.</summary>
/// <param name="Field">The field or line; empty when it is the whole file.</param>
public sealed record ContentProblem(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}

/// <summary>The game's content is broken. The message is meant for a person and needs no stack trace.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(string file, string field, string message)
        : this([new ContentProblem(file, field, message)])
    {
    }

    public IReadOnlyList<ContentProblem> Problems => problems;
}
