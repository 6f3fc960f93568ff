namespace Brenvik;

/// <summary>The timer that the speedup panel is about.</summary>
public sealed class ActiveSpeedupTarget : ActiveData<ISpeedupable>;
