namespace Kestrum.Engine.Input;

/// <param name="Notches">Positive away from the player.</param>
public readonly record struct WheelTurn(Vector2 Point, float Notches);
