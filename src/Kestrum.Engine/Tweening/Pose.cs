namespace Kestrum.Engine.Tweening;

/// <summary>What a motion may change about a node, remembered so that it can be put back.</summary>
internal readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Alpha)
{
    public static Pose Of(Node node) => new(node.Position, node.Scale, node.Rotation, node.Alpha);

    public void ApplyTo(Node node, PoseParts parts)
    {
        if ((parts & PoseParts.Position) != 0)
            node.Position = Position;
        if ((parts & PoseParts.Scale) != 0)
            node.Scale = Scale;
        if ((parts & PoseParts.Rotation) != 0)
            node.Rotation = Rotation;
        if ((parts & PoseParts.Alpha) != 0)
            node.Alpha = Alpha;
    }
}
