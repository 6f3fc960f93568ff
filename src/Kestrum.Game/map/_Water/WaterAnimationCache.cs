namespace Brenvik.Water;

/// <summary>What a profile gives in one frame: the offset from the resting place, and the scale.</summary>
public readonly record struct WaterAnimationCache(Vector2 PositionOffset, Vector2 ScaleValue);
