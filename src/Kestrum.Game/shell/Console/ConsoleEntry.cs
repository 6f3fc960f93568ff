namespace Brenvik;

/// <summary>One action of the developers' console: where it is listed, what it is called, what it does, and the doing.</summary>
public sealed record ConsoleEntry(string Category, string Name, string Description, Action Run)
{
    /// <summary>It cannot be undone, so its button is red.</summary>
    public bool IsDestructive { get; init; }

    /// <summary>What the action found out, read after it has run and shown in place of a plain "Done".</summary>
    public Func<string>? Report { get; init; }
}
