namespace Kestrum.Engine.Graphics;

/// <summary>An orthographic view of the world, centred on this node and filling the display.</summary>
public sealed class Camera() : Node("Camera")
{
    private static readonly RunLocal<List<Camera>> Cameras = new(() => []);

    /// <summary>The camera that the world is drawn through: of the active ones, the last to be switched on.</summary>
    public static Camera? Main => Cameras.Value is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Display.Size.Y / (2 * Size);

    public Rect WorldBounds => Rect.Around(WorldPosition, ViewAt(Size));

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>The width and height of the world that a camera of a size shows.</summary>
    public static Vector2 ViewAt(float size) => Display.Size * (2 * size / Display.Size.Y);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => WorldPosition + (screenPoint - Display.Size / 2) / PixelsPerUnit;

    private protected override void OnActiveInSceneChanged()
    {
        if (IsActiveInScene)
            Cameras.Value.Add(this);
        else
            Cameras.Value.Remove(this);
    }
}
