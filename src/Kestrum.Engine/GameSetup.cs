namespace Kestrum.Engine;

/// <summary>What the engine needs to know of a game in order to start it.</summary>
public sealed record GameSetup
{
    /// <summary>The classes and templates that asset files may name.</summary>
    public required AssetKinds Kinds { get; init; }

    /// <summary>Each builds one content set. The engine opens the first; the game loads the others by index.</summary>
    public required IReadOnlyList<Func<Node>> ContentSets { get; init; }

    public Action? BeforeFirstSet { get; init; }

    public Action? AfterFirstSet { get; init; }

    /// <summary>
    /// The folders under the content's art whose sprites the loading screen and the first frames of play draw. A host
    /// that reads the content ahead reads these first, and the rest of the art after them.
    /// </summary>
    public IReadOnlyList<string> FirstArt { get; init; } = [];
}
