using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Machine;

/// <summary>The C library's heap, which software OpenGL and Skia allocate from.</summary>
internal static partial class NativeHeap
{
    /// <summary>
    /// Hands the whole free pages inside the heap back to the system. What is freed among blocks still in use would
    /// otherwise stay resident for as long as the game runs. Only the GNU C library has the call.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
