/*
 * Gives each pose part its own bit, so sets merge with |.
 */
namespace Kestrum.Engine.Tweening;

[Flags]
internal enum PoseParts
{
    None = 0,
    Position = 1,
    Scale = 2,
    Rotation = 4,
    Alpha = 8,
}
