namespace Brenvik;

/// <summary>A cell as it is saved.</summary>
[Serializable]
public struct Vector3IntSerialized
{
    public int X;
    public int Y;
    public int Z;
}

public static class Vector3IntSerializedExtensions
{
    public static Vector3IntSerialized Vector3IntSerialized(this Cell cell) => new() { X = cell.X, Y = cell.Y, Z = cell.Z };

    public static Cell Vector3Int(this Vector3IntSerialized saved) => new(saved.X, saved.Y, saved.Z);
}
