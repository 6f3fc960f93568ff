namespace Kestrum.Engine.Tiles;

/// <summary>A place on a grid: column and row, rows counting upwards.</summary>
public readonly record struct Cell(int X, int Y, int Z = 0)
{
    public bool IsOnOddRow => (Y & 1) == 1;

    public override string ToString() => $"({X}, {Y}, {Z})";
}
