namespace Kestrum.Engine.Input;

/// <summary>The keys that mean something to the game. Which real keys they are is up to the host.</summary>
public enum Key
{
    Back,
    Left,
    Right,
    Up,
    Down,

    /// <summary>Opens and closes the developers' console.</summary>
    Console,
}
