namespace Brenvik;

/// <summary>Draws a hand in place of the pointer, for recordings. It is off until its node is switched on.</summary>
public sealed class CustomCursor(Image handRenderer, Sprite hand, Sprite handPressed) : LatestComponent<CustomCursor>
{
    public static ScreenCanvas Create()
    {
        var hand = Sprite.Named("interface/pointing-hand");
        var image = new Image(Theme.IconLarge, hand) { Anchor = Anchor.Centre with { Pivot = FingertipOf(hand) } };
        var cursor = new CustomCursor(image, hand, Sprite.Named("interface/pointing-hand-pressed"));
        return new ScreenCanvas { Order = Sorting.Cursor, CoversMap = false, Active = false, Children = [image], Components = [cursor] };
    }

    /// <summary>Puts the hand in place of the pointer, or the pointer back. For the debug console.</summary>
    public static void Switch()
    {
        if (Instance is { } cursor)
            cursor.Node.Active = !cursor.Node.Active;
    }

    protected override void OnEnable()
    {
        Device.Screen.ShowsPointer = false;
        Touch.FingerDown.Subscribe(OnFingerDown);
        Touch.FingerUp.Subscribe(OnFingerUp);
    }

    protected override void OnDisable()
    {
        Device.Screen.ShowsPointer = true;
        Touch.FingerDown.Unsubscribe(OnFingerDown);
        Touch.FingerUp.Unsubscribe(OnFingerUp);
    }

    protected override void OnUpdate() => handRenderer.WorldPosition = Touch.Pointer;

    private static Vector2 FingertipOf(Sprite sprite) => -sprite.Bounds.Min / sprite.Bounds.Size;

    private void OnFingerDown(Finger finger) => handRenderer.Sprite = handPressed;

    private void OnFingerUp(Finger finger) => handRenderer.Sprite = hand;
}
