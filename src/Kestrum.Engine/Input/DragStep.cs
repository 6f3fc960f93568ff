namespace Kestrum.Engine.Input;

/// <summary>A finger's drag went on from a screen point to where the finger is now.</summary>
public readonly record struct DragStep(Finger Finger, Vector2 From);
