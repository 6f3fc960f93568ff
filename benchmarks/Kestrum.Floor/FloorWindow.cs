/*
 * Opens an SDL window with an OpenGL context and wraps its back buffer in a Skia surface. The
 * constructor builds a chain in which each link needs the ones before it: window, context,
 * function table, Skia context, surface. Dispose takes the chain down in reverse. For each frame a
 * caller takes the events, draws on the canvas and then presents it.
 */
using SkiaSharp;

namespace Kestrum.Floor;

/// <summary>A window drawn by Skia through OpenGL, made as the game makes its own: a stencil, no multisampling.</summary>
internal sealed unsafe class FloorWindow : IDisposable
{
    private const int StencilBits = 8;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly SKSurface surface;

    public FloorWindow(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException(SDL_GetError());

        // SDL applies these attributes to windows created afterwards, so they have to be set
        // before SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        handle = SDL_CreateWindow("Kestrum floor", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // No context is tried for a window that failed, so the one check below covers both
        // failures.
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new InvalidOperationException(SDL_GetError());

        SDL_GL_SetSwapInterval(1);
        // Skia crashes on the made-up EGL functions that GLX hands out for any name.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new InvalidOperationException("The driver lacks functions that Skia needs.");
        skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia does not accept the driver.");
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below.
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, backBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia cannot make a surface.");
    }

    public SKCanvas Canvas => surface.Canvas;

    public GRContext Card => skia;

    /// <summary>Waits up to that long for an event, takes all there are, and says whether to go on.</summary>
    public static bool TakeEvents(TimeSpan longestWait)
    {
        SDL_Event next;
        // Rounded up, so that 0.3 ms waits 1 ms instead of spinning at 0. An overdue frame gives a
        // negative time, which becomes 0 and only polls; SDL would take -1 as a wait without end.
        int milliseconds = (int)Math.Ceiling(Math.Max(0, longestWait.TotalMilliseconds));
        for (bool hasNext = SDL_WaitEventTimeout(&next, milliseconds); hasNext; hasNext = SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
        }

        return true;
    }

    public void Present()
    {
        // Skia holds drawing commands back until flushed, so swapping first would show a picture
        // without them.
        skia.Flush();
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        // Skia's objects free OpenGL resources, so they go while the context still exists.
        surface.Dispose();
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}
