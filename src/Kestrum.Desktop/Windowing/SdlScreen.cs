namespace Kestrum.Desktop;

/// <summary>The game sets these in every frame, and each change is a message to the desktop, so only changes go out.</summary>
internal sealed class SdlScreen : IScreen
{
    public bool StaysAwake
    {
        get;
        set
        {
            if (value != field)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public bool ShowsPointer
    {
        get;
        set
        {
            if (value != field)
                _ = (field = value) ? SDL_ShowCursor() : SDL_HideCursor();
        }
    } = true;
}
