/*
 * Converts a cell to its saved form and back, keeping X, Y and Z unchanged.
 */
namespace Brenvik;

public static class Vector3IntSerializedExtensions
{
    public static Vector3IntSerialized Vector3IntSerialized(this Cell cell) => new() { X = cell.X, Y = cell.Y, Z = cell.Z };

    public static Cell Vector3Int(this Vector3IntSerialized saved) => new(saved.X, saved.Y, saved.Z);
}
