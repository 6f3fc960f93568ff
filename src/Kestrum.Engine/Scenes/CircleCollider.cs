/*
 * Holds points up to its radius, rim included, in node space.
 */
namespace Kestrum.Engine.Scenes;

public sealed class CircleCollider(float radius) : Collider
{
    protected override bool ContainsLocal(Vector2 point) => point.Length() <= radius;
}
