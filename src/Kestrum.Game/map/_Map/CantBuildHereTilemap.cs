namespace Brenvik;

/// <summary>
/// Hides the marks of a no-build layer once the game runs. The layer itself stays, so that the build system still
/// finds the cells that are kept free.
/// </summary>
public sealed class CantBuildHereTilemap(Renderer tilemapRenderer) : Component
{
    protected override void OnCreate() => tilemapRenderer.Visible = false;
}
