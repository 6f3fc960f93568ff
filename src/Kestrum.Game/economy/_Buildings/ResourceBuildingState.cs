/*
 * States of a ResourceCore, which starts in BootingUp; Settle picks among the others.
 */
namespace Brenvik;

public enum ResourceBuildingState
{
    Offline,
    Idle,
    BootingUp,
    Online,
}
