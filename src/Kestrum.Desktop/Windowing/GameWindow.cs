using Brenvik;
using SkiaSharp;

namespace Kestrum.Desktop.Windowing;

/// <summary>The window that the game is played in. It is hidden at first.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly GlCanvas canvas;

    /// <param name="size">Null fits it to the display.</param>
    /// <exception cref="UnfitMachineException">There is no OpenGL.</exception>
    public GameWindow(PixelSize? size, ILogSink log)
    {
        using var quiet = new MutedStandardError();
        var (width, height) = size ?? FitToDisplay();
        GlCanvas.AskForPixelFormat();
        Handle = SDL_CreateWindow(KestrumGame.Title, width, height, Style);
        if (Handle == null)
            throw GlCanvas.Unavailable(SDL_GetError());

        SDL_SetWindowMinimumSize(Handle, WindowSizes.Smallest.Width, WindowSizes.Smallest.Height);
        canvas = new GlCanvas(Handle);
        log.Write(LogLevel.Info, $"Drawing with {GlCanvas.DriverName} on {SDL_GetCurrentVideoDriver()}.");
    }

    public SDL_Window* Handle { get; }

    public bool HasFocus => Has(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public PixelSize PictureSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pixels in one of the units that the desktop measures the mouse in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>That of the display it is on; 0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public SKCanvas BeginFrame() => canvas.OfSize(PictureSize);

    /// <summary>Puts what was drawn on the screen. With vertical sync, that waits for the display.</summary>
    public void EndFrame()
    {
        canvas.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <inheritdoc cref="GlCanvas.LetGoOfUnused"/>
    public void LetGoOfUnusedDrawing() => canvas.LetGoOfUnused();

    /// <inheritdoc cref="GlCanvas.StartAfresh"/>
    public void StartDrawingAfresh() => canvas.StartAfresh();

    public void Dispose()
    {
        canvas.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static PixelSize FitToDisplay()
    {
        // Less the task bars, so that the title bar has room on a small display too.
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? WindowSizes.ForDisplay(area.h) : WindowSizes.Smallest;
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
