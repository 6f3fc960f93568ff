namespace Kestrum.Engine.Interface;

/// <summary>
/// A part of the interface that comes and goes with motions of its own. It starts hidden. It keeps its room until it has
/// gone, so views that take turns belong on top of each other and not in a row or column.
/// </summary>
public class View : Widget
{
    private readonly MotionPlayer player = new();

    public View() => Active = false;

    public Motion ShowMotion { get; init; } = Motions.FadeIn;

    public Motion HideMotion { get; init; } = Motions.FadeOut;

    /// <summary>While a modal view is up, nothing behind it gets a finger, the wheel or the back button.</summary>
    public bool IsModal { get; init; }

    /// <summary>What the back button does while this is the frontmost view that cares for it.</summary>
    public Action? OnBack { get; init; }

    /// <summary>Raised once it is fully up, whether it came with a motion or at once.</summary>
    public event Action? ShowFinished;

    /// <summary>Raised once it has gone, whether with a motion or at once.</summary>
    public event Action? HideFinished;

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>, whatever the motions are still doing.</summary>
    public bool IsShown { get; private set; }

    /// <summary>So that the second click of a double click on a closing window does nothing.</summary>
    private protected override bool RefusesInput => !IsShown;

    public void Show(bool instant = false)
    {
        if (IsShown && !instant)
            return;

        // Caught on its way out, it goes first: its components count on being enabled for every showing.
        Settle();
        IsShown = true;
        Active = true;
        if (!instant && IsShown)
            Play(ShowMotion);
        else if (IsShown)
            ShowFinished?.Invoke();
    }

    public void Hide(bool instant = false)
    {
        bool wasShown = IsShown;
        IsShown = false;
        if (wasShown && !instant)
            Play(HideMotion);
        else if (instant || !player.IsPlaying)
            Finish();
    }

    internal override Widget? HitAt(Vector2 point) => base.HitAt(point) ?? (IsModal ? this : null);

    private void Play(Motion motion) => player.Play(this, motion).Unscaled().Then(Finish);

    private void Finish()
    {
        Settle();
        (IsShown ? ShowFinished : HideFinished)?.Invoke();
    }

    private void Settle()
    {
        player.Restore();
        Active = IsShown;
    }
}
