/*
 * Sinks the chosen widgets while the button is held and lets them rise on release. OnCreate has
 * their rest positions stored once, and each later move is reckoned from those, so repeated
 * presses do not add up. Setup also places the targets when the button's state changes.
 */
namespace Brenvik;

public partial class AnimatedButton
{
    private const float RiseSeconds = 0.1f;

    private readonly Dictionary<Widget, Vector2> restPositions = [];
    private Sequence? rise;
    private bool isPressed;

    public event Action? PointerDown;

    public event Action? PointerUp;

    public enum AnimationTarget
    {
        AllChildren,
        SelectedObjects,
        EntireButton,
    }

    /// <summary>Whether anything sinks on a press.</summary>
    public bool TextDrop { get; set; } = true;

    public float DropPixels { get; set; } = Theme.ButtonLip;

    /// <summary>Whether the drop shrinks with the border of the button's sprite.</summary>
    public bool ConsiderImagePixelsPerUnitMultiplier { get; set; } = true;

    /// <summary>Whether an inactive button stays sunk, as the open one of a row of tabs does.</summary>
    public bool DropInDisabled { get; set; }

    public AnimationTarget DropTarget { get; set; }

    public IReadOnlyList<Widget> TargetDropObjects { get; set; } = [];

    private bool StaysDropped => !IsActive && DropInDisabled;

    private IEnumerable<Widget> Targets => DropTarget switch
    {
        AnimationTarget.AllChildren => Button.Children.OfType<Widget>(),
        AnimationTarget.SelectedObjects => TargetDropObjects,
        _ => [Button],
    };

    /// <summary>
    /// Leaves out targets without a stored position, such as children added later, so the lookups
    /// in the moves cannot fail.
    /// </summary>
    private IEnumerable<Widget> MovingTargets => Targets.Where(restPositions.ContainsKey);

    private void StoreRestPositions()
    {
        foreach (var target in TextDrop ? Targets : [])
            restPositions[target] = target.Position;
    }

    /// <summary>
    /// An inactive button ignores the press, unless DropInDisabled is set; then it sinks but does
    /// not raise PointerDown.
    /// </summary>
    protected virtual void OnPointerDown()
    {
        if (IsActive)
            PointerDown?.Invoke();
        else if (!DropInDisabled)
            return;

        isPressed = true;
        PlaceTargets(dropped: true);
    }

    /// <summary>
    /// PointerUp is raised even when the press was ignored. Setup clears isPressed, so a button
    /// whose state changes while held does not rise again here.
    /// </summary>
    protected virtual void OnPointerUp()
    {
        PointerUp?.Invoke();
        bool rises = isPressed && !StaysDropped;
        isPressed = false;
        if (!rises)
            return;

        rise = new Sequence(Button);
        foreach (var target in MovingTargets)
            rise.Join(target.MoveTo(restPositions[target], RiseSeconds, Ease.OutQuad));
    }

    private void PlaceTargets(bool dropped)
    {
        // A rise still under way would go on moving the targets away from where they are put here.
        rise?.Kill();
        // With DropPixels 12 and a multiplier of 2, the targets sink by 6.
        float drop = !dropped ? 0 : DropPixels / (ConsiderImagePixelsPerUnitMultiplier ? Button.PixelsPerUnitMultiplier : 1);
        foreach (var target in MovingTargets)
            target.Position = restPositions[target] - new Vector2(0, drop);
    }
}
