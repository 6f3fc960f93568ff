/*
 * Checks the device's uptime against the runtime's tick count, and that two instances give the
 * same boot id, which off Windows must also parse as a GUID.
 */
using Kestrum.Desktop.Machine;

namespace Kestrum.Tests.Desktop;

public class DesktopDeviceTests
{
    [Fact]
    public void Uptime_and_boot_agree_with_what_the_system_says()
    {
        var device = new DesktopDevice();
        var awake = TimeSpan.FromMilliseconds(Environment.TickCount64);

        // It may be ahead by however long this machine has slept.
        Assert.InRange(device.Uptime, awake - TimeSpan.FromSeconds(1), awake + TimeSpan.FromDays(365));
        Assert.Equal(device.BootId, new DesktopDevice().BootId);
        Assert.True(Guid.TryParse(device.BootId, out _) || OperatingSystem.IsWindows());
    }
}
