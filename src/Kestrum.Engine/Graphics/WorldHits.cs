namespace Kestrum.Engine.Graphics;

/// <summary>Finds what a finger lands on in the world, by what is drawn where it is.</summary>
public static class WorldHits
{
    /// <summary>
    /// The node or component of a type at or above the frontmost renderer at a world point; none when that renderer
    /// belongs to no such thing. Renderers that a finger passes through, such as tiles and particles, are looked past.
    /// </summary>
    public static T? Frontmost<T>(Vector2 worldPoint)
        where T : class => Run.Current.Renderer.World.FrontmostAt(worldPoint)?.FindAbove<T>();
}
