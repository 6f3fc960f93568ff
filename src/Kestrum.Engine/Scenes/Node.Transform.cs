namespace Kestrum.Engine.Scenes;

public partial class Node
{
    // A node is up to date only while all its ancestors are, so marking a stale one again can stop there.
    private bool isTransformStale = true;
    private Matrix3x2 worldMatrix;
    private float worldAlpha;

    /// <summary>Relative to the parent, y upwards. For a widget, the offset from the place that the layout gives it.</summary>
    public Vector2 Position { get; set => SetTransform(ref field, value); }

    public Vector2 Scale { get; set => SetTransform(ref field, value); } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>Slants it: how far a point rises for each unit that it lies to the right.</summary>
    public float Shear { get; init; }

    /// <summary>Fades this node and everything under it.</summary>
    public float Alpha { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>From this node's space to the world's or, under a <see cref="ScreenCanvas"/>, to screen pixels.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return worldMatrix;
        }
    }

    public float WorldAlpha
    {
        get
        {
            RefreshTransform();
            return worldAlpha;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>The point of the parent's space that <see cref="Position"/> is measured from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>Not a number while the node is scaled to nothing, so that such a node contains no point.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        _ = Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    /// <summary>Draws this node alone, without its children.</summary>
    internal virtual void Draw(Painter painter)
    {
    }

    private protected void InvalidateTransform()
    {
        if (isTransformStale)
            return;

        isTransformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    private void SetTransform<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidateTransform();
    }

    private void RefreshTransform()
    {
        if (!isTransformStale)
            return;

        var local = Matrix3x2.CreateScale(Scale);
        local.M12 = Shear * Scale.X;
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = Origin + Position;

        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        worldAlpha = Alpha * (Parent?.WorldAlpha ?? 1);
        isTransformStale = false;
    }
}
