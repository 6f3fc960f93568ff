namespace Kestrum.Engine.Tiles;

/// <summary>The sides of a hexagon, clockwise from the upper left.</summary>
public enum HexSide
{
    UpperLeft,
    UpperRight,
    Right,
    LowerRight,
    LowerLeft,
    Left,
}
