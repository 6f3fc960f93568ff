namespace Kestrum.Engine.Interface;

/// <summary>An image that can be clicked. Without a sprite it is an invisible click area around its children.</summary>
public sealed class Button : Image
{
    private bool isHeld;

    public Button() => Solid = true;

    /// <summary>A finger went down on it, interactable or not.</summary>
    public event Action? Pressed;

    /// <summary>That finger was lifted, or began to scroll.</summary>
    public event Action? Released;

    /// <summary>That finger was lifted over it while it was interactable.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while it is held down.</summary>
    public Sprite? PressedSprite { get; set; }

    private protected override Sprite? ShownSprite => isHeld && Interactable ? PressedSprite ?? Sprite : Sprite;

    internal void Press()
    {
        isHeld = true;
        Pressed?.Invoke();
    }

    internal void Release(bool isClick)
    {
        isHeld = false;
        Released?.Invoke();
        if (isClick && Interactable && AcceptsInput)
            Clicked?.Invoke();
    }
}
