using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>Draws a frame: the world through the main camera, then the screen canvases over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Painter painter = new();

    public DrawList World { get; } = new();

    public void Draw(SKCanvas canvas)
    {
        var camera = Camera.Main;
        painter.Begin(canvas, camera?.Background ?? Color.Black);
        if (camera != null)
            DrawWorld(camera);

        painter.LookThrough(Matrix3x2.Identity);
        foreach (var screen in ScreenCanvas.BackToFront)
            Widget.DrawTree(screen, painter);
        painter.End();
    }

    public void Dispose() => painter.Dispose();

    private void DrawWorld(Camera camera)
    {
        painter.LookThrough(camera.WorldToScreenMatrix);
        World.Sort(camera.WorldBounds);
        for (int i = 0; i < World.Items.Count; i++)
        {
            var (renderer, _, part) = World.Items[i];
            painter.Enter(renderer);
            renderer.DrawPart(painter, part);
        }
    }
}
