/*
 * Asks the screen canvases first and the world only when they give no hit. Both searches go
 * through Among, which descends the node tree.
 */
namespace Kestrum.Engine.Interface;

/// <summary>Finds the widget that a finger lands on.</summary>
public static class Hits
{
    /// <summary>The frontmost solid widget at a screen point; none where a finger reaches the map.</summary>
    public static Widget? At(Vector2 screenPoint) => Among(ScreenCanvas.BackToFront, screenPoint) ?? InWorld(screenPoint);

    internal static Widget? Among(IReadOnlyList<Node> backToFront, Vector2 point)
    {
        // Runs from the end because later nodes lie in front; the first hit wins.
        for (int i = backToFront.Count - 1; i >= 0; i--)
        {
            var node = backToFront[i];
            // An inactive node hides its whole branch, and a node that is no widget passes the
            // point to its children.
            if (node.Active && (node is Widget widget ? widget.HitAt(point) : Among(node.Children, point)) is { } hit)
                return hit;
        }

        return null;
    }

    private static Widget? InWorld(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;

        Widget? best = null;
        DrawList.Item front = default;
        foreach (var canvas in WorldCanvas.All)
        {
            // Draw order decides between world canvases, not their place in the list, so one that
            // is not in front of the best hit is not searched.
            var item = new DrawList.Item(canvas, canvas.Order, 0);
            if (canvas.Visible
                && (best == null || item.CompareTo(front) > 0)
                && Among(canvas.Children, camera.ScreenToWorld(screenPoint)) is { } hit)
                (best, front) = (hit, item);
        }

        return best;
    }
}
