namespace Kestrum.Engine.Interface;

/// <summary>A part of the interface that comes and goes with motions of its own. It starts hidden.</summary>
public class View : Widget
{
    private Pose? rest;
    private Tween? motion;

    public View() => Active = false;

    public Motion ShowMotion { get; init; } = Motions.FadeIn;

    public Motion HideMotion { get; init; } = Motions.FadeOut;

    /// <summary>While a modal view is up, nothing behind it gets a finger, the wheel or the back button.</summary>
    public bool IsModal { get; init; }

    /// <summary>What the back button does while this is the frontmost view that cares for it.</summary>
    public Action? OnBack { get; init; }

    /// <summary>True from <see cref="Show"/> until <see cref="Hide"/>, whatever the motions are still doing.</summary>
    public bool IsShown { get; private set; }

    /// <summary>So that the second click of a double click on a closing window does nothing.</summary>
    private protected override bool RefusesInput => !IsShown;

    public void Show(bool instant = false)
    {
        if (IsShown && !instant)
            return;

        IsShown = true;
        Settle();
        Active = true;
        if (!instant && IsShown)
            Play(ShowMotion);
    }

    public void Hide(bool instant = false)
    {
        if (!IsShown && !instant)
            return;

        IsShown = false;
        Settle();
        if (instant)
            Active = false;
        else
            Play(HideMotion);
    }

    internal override Widget? HitAt(Vector2 point) => base.HitAt(point) ?? (IsModal ? this : null);

    private void Play(Motion recipe)
    {
        rest = Pose.Of(this);
        motion = recipe(this).Unscaled().Then(() =>
        {
            Settle();
            Active = IsShown;
        });
    }

    private void Settle()
    {
        motion?.Kill();
        rest?.ApplyTo(this);
        rest = null;
    }
}
