/*
 * Holds two screen settings in memory, so nothing real is changed.
 */
namespace Kestrum.Headless;

public sealed class HeadlessScreen : IScreen
{
    public bool StaysAwake { get; set; }

    public bool ShowsPointer { get; set; } = true;
}
