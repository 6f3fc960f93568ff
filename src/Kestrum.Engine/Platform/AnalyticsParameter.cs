namespace Kestrum.Engine.Platform;

/// <summary>A parameter of an event. The value is a <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
