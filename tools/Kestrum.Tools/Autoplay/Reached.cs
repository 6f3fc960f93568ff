namespace Kestrum.Tools.Autoplay;

/// <summary>When a moment came.</summary>
/// <param name="Played">Time with the game open, from the first start.</param>
/// <param name="At">The clock's time.</param>
internal sealed record Reached(Moment Moment, TimeSpan Played, int Day, int Sitting, DateTime At);
