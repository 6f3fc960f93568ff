namespace Kestrum.Engine.Tweening;

/// <summary>What a motion may change about a node, remembered so that it can be put back.</summary>
public readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha)
{
    public static Pose Of(Node node) => new(node.Position, node.Scale, node.Rotation, node.Alpha);

    public void ApplyTo(Node node) => (node.Position, node.Scale, node.Rotation, node.Alpha) = this;
}
