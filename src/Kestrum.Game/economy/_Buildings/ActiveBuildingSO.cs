namespace Brenvik;

/// <summary>The type that a tap builds.</summary>
public sealed class ActiveBuildingSO : ActiveData<BuildingSO>;
