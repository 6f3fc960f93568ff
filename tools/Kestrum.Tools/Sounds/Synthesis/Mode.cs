namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>One of the ways a struck body vibrates: its frequency and its ring, both as multiples of the fundamental's.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Ring);
