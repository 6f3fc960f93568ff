namespace Kestrum.Engine.Assets;

/// <summary>Something wrong in a content file, and where.</summary>
/// <param name="Field">The field or line; empty when it is the whole file.</param>
public sealed record ContentProblem(string File, string Field, string Message)
{
    public override string ToString() => Field.Length == 0 ? $"{File}: {Message}" : $"{File}: {Field}: {Message}";
}
