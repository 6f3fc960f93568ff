namespace Kestrum.Tools.Fuzz;

/// <summary>One input as it was played, in words for a report.</summary>
/// <param name="Restarts">Whether the game was closed or killed and started again.</param>
internal readonly record struct PlayedInput(string Description, bool Restarts = false);
