using Brenvik;

namespace Kestrum.Desktop.Windowing;

/// <summary>SDL, set up the way this game wants it and connected to a real display.</summary>
internal sealed class SdlLibrary : IDisposable
{
    /// <exception cref="UnfitMachineException">There is no display.</exception>
    public SdlLibrary()
    {
        SDL_SetAppMetadata(KestrumGame.Title, "", "kestrum");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Every press is reported once: a touch as a touch, and a pen as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);

        // The game stays open for days beside other work, so it leaves the screen saver and the compositor running.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        X11Errors.Survive();
        X11Clicks.CountOnce();

        using var quiet = new MutedStandardError();
        string? problem = !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetError()
            : SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" ? "SDL has only drivers that show nothing."
            : null;
        if (problem != null)
        {
            SDL_Quit();
            throw new UnfitMachineException("a display to open its window on, and found none", problem);
        }
    }

    public void Dispose() => SDL_Quit();
}
