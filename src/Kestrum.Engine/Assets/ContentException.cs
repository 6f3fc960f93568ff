namespace Kestrum.Engine.Assets;

/// <summary>The game's content is broken. The message is meant for a person and needs no stack trace.</summary>
public sealed class ContentException(IReadOnlyList<ContentProblem> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(string file, string field, string message)
        : this([new ContentProblem(file, field, message)])
    {
    }

    public IReadOnlyList<ContentProblem> Problems => problems;
}
