namespace Brenvik;

/// <summary>Pans with the arrow keys, whenever fingers could.</summary>
/// <param name="speed">In world units a second.</param>
public sealed class ArrowsMove(float speed) : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.Axes == Vector2.Zero || BVKCam.Instance is not { TouchCamera.Enabled: true } cam)
            return;

        cam.Node.Position += Keyboard.Axes * speed * Time.Delta;
        cam.RefreshCamera();
    }
}
