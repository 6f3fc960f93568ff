namespace Kestrum.Tools.Autoplay;

/// <summary>What an island makes a second once settled, and what the city pays for it.</summary>
internal readonly record struct Output(double Cash, double Energy);
