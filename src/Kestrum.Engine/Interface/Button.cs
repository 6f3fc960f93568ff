namespace Kestrum.Engine.Interface;

/// <summary>An image that can be clicked. Without a sprite it is an invisible click area around its children.</summary>
public sealed class Button : Image
{
    private bool isHeld;
    private bool isClicking;

    public Button() => Solid = true;

    /// <summary>A finger went down on it, interactable or not.</summary>
    public event Action? Pressed;

    /// <summary>That finger was lifted, or began to scroll.</summary>
    public event Action? Released;

    /// <summary>That finger was lifted over it while it was interactable.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the back button clicks it, as long as nothing in front of it cares for that.</summary>
    public bool AnswersBack { get; set; }

    /// <summary>
    /// Whether a click on it leaves the screen it is on, as a close button, a dimmed backdrop or a "tap to continue"
    /// does: the ways out that a player can see, for whoever checks that every screen has one.
    /// </summary>
    public bool LeadsBack { get; set; }

    /// <summary>Shown while it is held down.</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Not during its own click, so that it may itself call <see cref="Navigation.Back"/>.</summary>
    internal bool WaitsForBack => AnswersBack && !isClicking;

    private protected override Sprite? ShownSprite => isHeld && Interactable ? PressedSprite ?? Sprite : Sprite;

    internal void Press()
    {
        isHeld = true;
        Pressed?.Invoke();
    }

    internal void Release()
    {
        isHeld = false;
        Released?.Invoke();
    }

    /// <returns>Whether it took the click.</returns>
    internal bool Click()
    {
        if (!Interactable || !AcceptsInput)
            return false;

        isClicking = true;
        try
        {
            Clicked?.Invoke();
            return true;
        }
        finally
        {
            isClicking = false;
        }
    }
}
