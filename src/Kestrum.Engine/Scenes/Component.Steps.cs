/*
 * Moves a component through its life by comparing the steps it has taken with what its node and
 * its own switch now call for. The two catch-up methods decide whether a step is due; Take records
 * it and runs the matching override. Until Create is taken, neither catch-up does anything.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrum.Engine.Scenes;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, LifeStep> FrameStepsByType = new();

    /// <summary>
    /// Bits are only ever added, so Enable stays set after a Disable; IsActiveAndEnabled holds the
    /// present state.
    /// </summary>
    private LifeStep taken;

    /// <summary>The per-frame steps that this component overrides; it is not visited for the others.</summary>
    internal LifeStep FrameSteps => FrameStepsByType.GetOrAdd(GetType(), FindFrameSteps);

    /// <summary>The per-frame lists that hold this component at present.</summary>
    internal LifeStep Listed { get; set; }

    /// <summary>Set while it and those that entered the scene with it are being created.</summary>
    internal int? HeldByPass { get; set; }

    internal bool HasTaken(LifeStep step) => (taken & step) != 0;

    internal void CatchUpEnabled()
    {
        // Create is tested first because Enabled may be set before the component is attached, when
        // reading Node would throw.
        bool shouldRun = HasTaken(LifeStep.Create) && HeldByPass == null && Enabled && Node.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Set before the step runs, so an OnEnable that switches Enabled off gets its OnDisable at
        // once.
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Run.Current.Tree.Schedule(this);
        Take(shouldRun ? LifeStep.Enable : LifeStep.Disable);
    }

    internal void CatchUpDestroyed()
    {
        if (!IsAlive && HasTaken(LifeStep.Create) && !HasTaken(LifeStep.Destroy))
            Take(LifeStep.Destroy);
    }

    internal void Take(LifeStep step)
    {
        // Recorded before the call, so an OnDestroy that throws still counts as taken and is not
        // repeated.
        taken |= step;
        try
        {
            switch (step)
            {
                case LifeStep.Create: OnCreate(); break;
                case LifeStep.Enable: OnEnable(); break;
                case LifeStep.FirstFrame: OnFirstFrame(); break;
                case LifeStep.Update: OnUpdate(); break;
                case LifeStep.LateUpdate: OnLateUpdate(); break;
                case LifeStep.Disable: OnDisable(); break;
                case LifeStep.Destroy: OnDestroy(); break;
                case LifeStep.Pause: OnPause(); break;
                case LifeStep.Resume: OnResume(); break;
                case LifeStep.GainFocus: OnFocusChanged(true); break;
                case LifeStep.LoseFocus: OnFocusChanged(false); break;
                case LifeStep.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (Log.IsSurvivable(error))
        {
            Log.Error($"{this} failed in its {step} step: {error}");
        }
    }

    private static LifeStep FindFrameSteps(Type type)
    {
        return StepIfOverridden(nameof(OnUpdate), LifeStep.Update) | StepIfOverridden(nameof(OnLateUpdate), LifeStep.LateUpdate);

        // An override at any level below Component changes the declaring type: EveryFrame
        // overrides only OnLateUpdate, so it yields LateUpdate alone.
        LifeStep StepIfOverridden(string name, LifeStep step) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? LifeStep.None
                : step;
    }
}
