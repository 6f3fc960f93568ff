using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop.Windowing;

/// <summary>
/// X11 reports a button twice, for the device and for the pointer that it moves, and SDL takes both. A window manager
/// holds the pointer's report back for a moment, so a quick click is over by then and would count as two.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>The buttons after this one are the wheel, which SDL gets right.</summary>
    private const int LastPlainButton = 3;

    /// <summary>Lets only the pointer's reports through. Does nothing on other desktops.</summary>
    public static void CountOnce() => SDL_SetX11EventHook(&Keep, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Keep(nint unused, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data == null)
            return true;

        var press = cookie->Data;
        if (press->Button > LastPlainButton)
            return true;
        if (press->Device == press->Source)
            return false;

        // For a pen SDL wants the device's report, so a pen has to pass for a mouse.
        press->Source = press->Device;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    /// <summary>XGenericEventCookie.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Header Header;
        public uint Id;
        public DeviceEvent* Data;
    }

    /// <summary>The beginning of XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public Header Header;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }
}
