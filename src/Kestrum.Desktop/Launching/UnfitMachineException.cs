using Brenvik;

namespace Kestrum.Desktop.Launching;

/// <summary>The machine lacks something that the game cannot do without. The message is meant for the player.</summary>
/// <param name="need">Completes the sentence "The game needs…".</param>
/// <param name="cause">What the system said, for the log.</param>
internal sealed class UnfitMachineException(string need, string? cause)
    : Exception($"{KestrumGame.Title} needs {need}.", new InvalidOperationException(cause));
