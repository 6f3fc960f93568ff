namespace Kestrum.Tools.Fuzz;

/// <summary>What the random player can do.</summary>
internal enum InputKind
{
    Tap,
    Click,
    Drag,
    Pinch,
    Key,
    Wheel,
    Wait,
    Resize,
    Minimise,
    FocusLoss,
    Sleep,
    FastForward,
    Restart,
    Kill,
    FollowTheOpening,
}

/// <summary>One input as it was played, and its words for a report.</summary>
internal readonly record struct PlayedInput(InputKind Kind, string Description)
{
    /// <summary>Whether the game was closed or killed and started again.</summary>
    public bool Restarts => Kind is InputKind.Restart or InputKind.Kill;

    public override string ToString() => Description;
}
