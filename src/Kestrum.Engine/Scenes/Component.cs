namespace Kestrum.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. Override the steps you need; an exception in one is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = node == null ? value : throw new InvalidOperationException($"{this} is attached already.");
    }

    /// <summary>This component's own switch. Off, it gets no steps, but its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            CatchUpEnabled();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => node?.IsAlive ?? true;

    /// <summary>Routines started in an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. On a node that is not active in the scene, it never runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Its node entered the scene, hidden or not. All that enter together are created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game was minimised, the machine slept, or the game is about to close.</summary>
    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The game is closing. Comes after <see cref="OnPause"/>.</summary>
    protected virtual void OnQuit() { }
}
