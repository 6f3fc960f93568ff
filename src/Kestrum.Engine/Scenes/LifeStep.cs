/*
 * Gives each step of a component's life its own bit, so Create and Enable together make 3.
 */
namespace Kestrum.Engine.Scenes;

[Flags]
internal enum LifeStep
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    Disable = 1 << 5,
    Destroy = 1 << 6,
    Pause = 1 << 7,
    Resume = 1 << 8,
    GainFocus = 1 << 9,
    LoseFocus = 1 << 10,
    Quit = 1 << 11,
}
