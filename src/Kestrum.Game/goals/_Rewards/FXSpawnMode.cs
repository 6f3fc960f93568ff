/*
 * Lists two modes, numbered 0 and 1 by their order.
 */
namespace Brenvik;

public enum FXSpawnMode
{
    Spread,
    Sequential,
}
