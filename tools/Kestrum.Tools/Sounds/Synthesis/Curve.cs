namespace Kestrum.Tools.Sounds.Synthesis;

/// <summary>A level or a frequency that changes over the life of a sound.</summary>
internal delegate double Curve(double seconds);
