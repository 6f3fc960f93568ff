using SkiaSharp;

namespace Kestrum.Engine.Graphics;

/// <summary>
/// What is still free on an atlas page, as every largest rectangle that lies clear, overlapping one another. A sprite
/// goes into the one it fits most snugly, by the side that leaves least over. Sprites come in the order that a frame
/// first draws them, of every size at once; shelves of a height each left two fifths of a page empty above the
/// shorter sprites, and opened a second page where this fills one.
/// </summary>
internal sealed class FreeAreas(int width, int height)
{
    private readonly List<SKRectI> free = [SKRectI.Create(width, height)];

    /// <returns>The area taken, at the page's top left or below and right of it; null where none is free.</returns>
    public SKRectI? Take(int areaWidth, int areaHeight)
    {
        if (areaWidth <= 0 || areaHeight <= 0)
            return null;

        int best = -1;
        (int Short, int Long, int Top) bestFit = (int.MaxValue, int.MaxValue, int.MaxValue);
        for (int i = 0; i < free.Count; i++)
        {
            var space = free[i];
            if (areaWidth > space.Width || areaHeight > space.Height)
                continue;

            int overX = space.Width - areaWidth, overY = space.Height - areaHeight;
            var fit = (Math.Min(overX, overY), Math.Max(overX, overY), space.Top);
            if (fit.CompareTo(bestFit) < 0)
                (best, bestFit) = (i, fit);
        }

        if (best < 0)
            return null;

        var taken = SKRectI.Create(free[best].Left, free[best].Top, areaWidth, areaHeight);
        Split(taken);
        return taken;
    }

    /// <summary>Cuts the area out of every free rectangle it overlaps, leaving the largest ones around it.</summary>
    private void Split(SKRectI taken)
    {
        for (int i = free.Count - 1; i >= 0; i--)
        {
            var space = free[i];
            if (!space.IntersectsWith(taken))
                continue;

            free.RemoveAt(i);
            if (taken.Left > space.Left)
                free.Add(new SKRectI(space.Left, space.Top, taken.Left, space.Bottom));
            if (taken.Right < space.Right)
                free.Add(new SKRectI(taken.Right, space.Top, space.Right, space.Bottom));
            if (taken.Top > space.Top)
                free.Add(new SKRectI(space.Left, space.Top, space.Right, taken.Top));
            if (taken.Bottom < space.Bottom)
                free.Add(new SKRectI(space.Left, taken.Bottom, space.Right, space.Bottom));
        }

        DropContained();
    }

    /// <summary>
    /// A free rectangle inside another adds nothing, and would only be looked at again with every sprite.
    /// </summary>
    private void DropContained()
    {
        for (int i = free.Count - 1; i >= 0; i--)
        {
            for (int j = 0; j < free.Count; j++)
            {
                if (i != j && free[j].Contains(free[i]) && (free[i] != free[j] || j < i))
                {
                    free.RemoveAt(i);
                    break;
                }
            }
        }
    }
}
