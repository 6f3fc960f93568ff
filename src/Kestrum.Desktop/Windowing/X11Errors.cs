using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Windowing;

/// <summary>Xlib ends the process when the server refuses a request, which a broken OpenGL driver makes it do.</summary>
internal static unsafe class X11Errors
{
    /// <summary>Call before SDL starts. A refused request then merely fails, and the game can say what is wrong.</summary>
    public static void Survive()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
            NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setHandler(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
