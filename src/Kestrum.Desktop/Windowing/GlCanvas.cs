using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrum.Desktop.Windowing;

/// <summary>Skia, drawing through OpenGL straight into a window's back buffer.</summary>
internal sealed unsafe class GlCanvas : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    /// <summary>
    /// Each sprite new to the atlas is handed to the card as a texture of its own before it is copied into its page,
    /// and Skia keeps such textures for reuse until its budget is full. Under software OpenGL textures lie in the
    /// process's own memory, where Skia's own budget of 256 MB would double the game's. So what has not been drawn for
    /// a while goes, and this caps a burst: above the atlas's own budget, which is the most that one frame draws from,
    /// and low enough that the first frame, which fills the atlas, gives back the older ones as it goes.
    /// </summary>
    private const long TextureBudget = 64 << 20;

    /// <summary>
    /// The most that one page of Skia's glyph atlas takes. Its own default, 8 MB, gives a page of 2048 by 2048 texels
    /// for the game's greyscale glyphs, which under software OpenGL lies in the process's memory whole from the first
    /// glyph on; the texts of a screen fill a fraction of a page a quarter as big, and more pages come when they do not.
    /// </summary>
    private const int GlyphAtlasBytes = 1 << 20;

    private const int FramesBetweenCleanUps = 60;

    /// <summary>
    /// What Skia and software OpenGL free as the game goes on (textures let go of, a screen closed, the blocks of a
    /// busy frame) stays resident in the C heap among blocks still in use, some 4 MB on the late island. Giving the
    /// whole free pages back takes half a millisecond to one, so it is done every ten seconds or so.
    /// </summary>
    private const int FramesBetweenGivingBack = 600;

    private static readonly TimeSpan UnusedTextureLife = TimeSpan.FromSeconds(2);

    private readonly SDL_Window* window;
    private SDL_GLContextState* context;
    private GRGlInterface functions;
    private GRContext skia;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private PixelSize surfaceSize;
    private int frames;

    /// <exception cref="UnfitMachineException">There is no OpenGL that Skia can use.</exception>
    public GlCanvas(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        if (context == null)
            throw Unavailable(SDL_GetError());

        (functions, skia) = CreateSkia();
    }

    public static string? DriverName =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(GlRenderer));

    /// <summary>Call before the window is made. Skia needs a stencil, and smooths edges by itself.</summary>
    public static void AskForPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Other systems give their newest OpenGL unasked; macOS stops at 2.1.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static UnfitMachineException Unavailable(string? cause) =>
        new("OpenGL to draw with; install or update the graphics driver", cause);

    /// <summary>The canvas over the back buffer. A surface cannot be resized, so a new size takes a new one.</summary>
    public SKCanvas OfSize(PixelSize size)
    {
        if (canvas != null && size == surfaceSize)
            return canvas;

        surface?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(fboId: 0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, backBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Unavailable($"Skia cannot make a surface of {size}.");
        surfaceSize = size;
        return canvas = surface.Canvas;
    }

    public void Flush()
    {
        skia.Flush();
        if (++frames % FramesBetweenCleanUps == 0)
            skia.PurgeUnusedResources((long)UnusedTextureLife.TotalMilliseconds);
        if (frames % FramesBetweenGivingBack == 0)
            NativeHeap.GiveBackFreePages();
    }

    /// <summary>
    /// Lets go of everything that no surface holds: the programs compiled for what was drawn so far, above all, whose
    /// code software OpenGL keeps in the game's memory, some 0.9 MB each and more for each state it was drawn in. Those
    /// that the frames after need are made again, from the driver's cache of them.
    /// </summary>
    public void LetGoOfUnused()
    {
        skia.PurgeResources();
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>
    /// Goes on in a new OpenGL context, and lets the old one go with all that was drawn in it. Software OpenGL keeps
    /// what it compiled for every program while a context lives, even for programs deleted, some 6 MB once the loading
    /// screen is gone. Whatever drew on this canvas finds its card changed, and makes its textures again. Where the driver
    /// gives no second context, the first one stays.
    /// </summary>
    public void StartAfresh()
    {
        var oldContext = context;
        var (oldFunctions, oldSkia) = (functions, skia);

        // Made before the old ones go, so that nothing new can take an old one's address and pass for it.
        var fresh = SDL_GL_CreateContext(window);
        if (fresh == null)
        {
            SDL_GL_MakeCurrent(window, context);
            return;
        }

        try
        {
            (functions, skia) = CreateSkia();
        }
        catch (UnfitMachineException)
        {
            SDL_GL_MakeCurrent(window, context);
            SDL_GL_DestroyContext(fresh);
            return;
        }

        context = fresh;
        SDL_GL_MakeCurrent(window, oldContext);
        surface?.Dispose();
        (surface, canvas) = (null, null);
        oldSkia.AbandonContext(releaseResources: true);
        oldSkia.Dispose();
        oldFunctions.Dispose();
        SDL_GL_MakeCurrent(window, context);
        SDL_GL_DestroyContext(oldContext);
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Skia over the context that is current.</summary>
    private static (GRGlInterface, GRContext) CreateSkia()
    {
        // Not every driver has vertical sync. The frame pacer holds the rate either way.
        SDL_GL_SetSwapInterval(1);
        var functions = GRGlInterface.Create(FindFunction) ?? throw Unavailable("The driver lacks functions that Skia needs.");
        var skia = GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes })
            ?? throw Unavailable("Skia does not accept the driver.");
        skia.SetResourceCacheLimit(TextureBudget);
        return (functions, skia);
    }

    /// <summary>GLX hands out an address for any name at all, and Skia crashes when it calls a made-up EGL function.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
