/*
 * Names the grid shapes by which GridHelper picks its neighbour offsets.
 */
namespace Brenvik;

public enum CellLayout
{
    Hexagonal,
    Rectangular,
    Isometric,
}
