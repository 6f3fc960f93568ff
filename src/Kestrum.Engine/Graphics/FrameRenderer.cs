using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Draws a frame: the world through the main camera, then the screen canvases over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Painter painter = new();
    private readonly Action<Painter> drawInterface = DrawInterface;

    public DrawList World { get; } = new();

    /// <summary>What the last picture drew.</summary>
    public FrameCost LastCost => painter.Drawn;

    /// <inheritdoc cref="Painter.KeptInterfacePixels"/>
    public long KeptInterfacePixels => painter.KeptInterfacePixels;

    /// <summary>
    /// A frame that meets sprites the atlas lacks is drawn twice: the first pass stops drawing at the first of them and
    /// only gathers the rest, so that the second hands each changed atlas page to the graphics card once.
    /// </summary>
    public void Draw(SKCanvas canvas)
    {
        painter.TrimAtlas();
        if (!DrawOnce(canvas, holdBackNewSprites: true))
            DrawOnce(canvas, holdBackNewSprites: false);
    }

    public void Dispose() => painter.Dispose();

    /// <returns>Whether the picture was drawn in full.</returns>
    private bool DrawOnce(SKCanvas canvas, bool holdBackNewSprites)
    {
        var camera = Camera.Main;
        painter.Begin(canvas, camera?.Background ?? Color.Black, holdBackNewSprites);
        if (camera != null)
            DrawWorld(camera);

        painter.LookThrough(Matrix3x2.Identity);
        painter.DrawInterface(drawInterface);
        return painter.End();
    }

    private static void DrawInterface(Painter painter)
    {
        foreach (var screen in ScreenCanvas.BackToFront)
            Widget.DrawCanvas(screen, painter);
    }

    private void DrawWorld(Camera camera)
    {
        painter.LookThrough(camera.WorldToScreenMatrix);
        World.Sort(camera.WorldBounds);
        var items = World.Items;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer.Kept is { Runs: 1 } kept)
            {
                int end = i + 1;
                while (end < items.Count && items[end].Renderer.Kept == kept)
                    end++;
                painter.DrawKept(kept, items, i, end);
                i = end - 1;
                continue;
            }

            var (renderer, _, part) = items[i];
            painter.Enter(renderer);
            renderer.DrawPart(painter, part);
        }
    }
}
