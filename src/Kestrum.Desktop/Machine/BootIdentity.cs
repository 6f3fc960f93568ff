/*
 * Asks the system which boot this is: the registry on Windows, sysctl on macOS, a file under /proc
 * elsewhere. DesktopDevice reads it once, when it is constructed, and keeps the string.
 */
using System.Runtime.InteropServices;
using System.Security;
using System.Text;
using Microsoft.Win32;

namespace Kestrum.Desktop.Machine;

/// <summary>The system's own name for this boot. The time of the boot would not do, as it moves with the wall clock.</summary>
internal static partial class BootIdentity
{
    private const string LinuxFile = "/proc/sys/kernel/random/boot_id";
    private const string MacSetting = "kern.bootsessionuuid";

    private const string WindowsKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    /// <summary>Empty when the system does not tell.</summary>
    public static string Read()
    {
        try
        {
            // A missing key and a missing value both come back as null, and so end as the empty
            // string.
            if (OperatingSystem.IsWindows())
                return Registry.GetValue(WindowsKey, "BootId", null)?.ToString() ?? "";

            return OperatingSystem.IsMacOS() ? ReadMacSetting() : File.ReadAllText(LinuxFile).Trim();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SecurityException)
        {
            return "";
        }
    }

    private static string ReadMacSetting()
    {
        Span<byte> value = stackalloc byte[64];
        // Goes in as the buffer's capacity and comes back as the bytes written, the closing NUL
        // included: 37 for a UUID of 36 characters, which the trim restores to 36.
        nint length = value.Length;
        return GetSetting(MacSetting, value, ref length, 0, 0) == 0
            ? Encoding.ASCII.GetString(value[..(int)length]).TrimEnd('\0')
            : "";
    }

    /// <summary>
    /// Zero for both the new value and its length makes the call a pure read.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int GetSetting(string name, Span<byte> value, ref nint length, nint newValue, nint newLength);
}
