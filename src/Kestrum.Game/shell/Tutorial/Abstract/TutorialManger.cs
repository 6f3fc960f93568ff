namespace Brenvik;

/// <summary>
/// Leads a new player through the steps of the tutorial, in order, each time the game starts until the last is done.
/// Its progress is not saved: a step that is done already is passed again within a frame or two.
/// </summary>
public sealed partial class TutorialManger : LatestComponent<TutorialManger>
{
    public const string TutorialStepKeyPrefix = "TutorialStepLogged_";

    private readonly List<TutorialStepBase> steps;
    private TutorialStepBase? _currentStep;
    private TutorialStepBase? remembered;

    /// <param name="steps">The tutorial, in order; at least one.</param>
    public TutorialManger(IReadOnlyList<TutorialStepBase> steps, Vector2 firstWindTurbinePosition)
    {
        if (steps.Count == 0)
            throw new ArgumentException("The tutorial needs a step.", nameof(steps));
        (this.steps, FirstWindTurbinePositionProposition) = ([.. steps], firstWindTurbinePosition);
    }

    /// <summary>Where the first wind turbine is proposed.</summary>
    public Vector2 FirstWindTurbinePositionProposition { get; }

    public IReadOnlyList<TutorialStepBase> Steps => steps;

    public string ActiveStepName { get; private set; } = "None";

    public bool TutorialCompleted => IsTutorialComplete;

    public bool IsTutorialComplete => steps[^1].IsComplete;

    /// <summary>Whether the game counts the tutorial as done: it is, or this game has none.</summary>
    public static bool IsDone => Instance is not { IsTutorialComplete: false };

    public static bool IsStepLogged(string stepId) =>
        stepId.Length > 0 && Device.Preferences.GetInt(TutorialStepKeyPrefix + stepId) == 1;

    public static void MarkStepLogged(string stepId)
    {
        if (stepId.Length == 0)
            return;
        Device.Preferences.SetInt(TutorialStepKeyPrefix + stepId, 1);
        Device.Preferences.Flush();
    }

    public void SetCurrentStep(TutorialStepBase? step)
    {
        _currentStep = step;
        ActiveStepName = step is { StepId.Length: > 0 } ? step.StepId : "None";
        Log.Info($"[Tutorial] SetCurrentStep: {ActiveStepName}");
    }

    /// <summary>Reports a step that is done, once on this device.</summary>
    public static void LogStepCompletedIfNeeded(TutorialStepBase? step)
    {
        if (step is not { StepId.Length: > 0, IsComplete: true } || IsStepLogged(step.StepId))
            return;
        TelemetryManager.Instance?.LogTutorialStep(step.StepId);
        MarkStepLogged(step.StepId);
    }

    protected override void OnFirstFrame() => StartRoutine(TutorialRunner());

    private IEnumerator<Wait> TutorialRunner()
    {
        Log.Info("[Tutorial] TutorialRunner Start");
        yield return Wait.Until(static () => BvkSaveManager.Instance is { SaveLoaded: true });
        yield return Wait.NextFrame;
        if (IsTutorialComplete)
            yield break;

        CacheCameraSettings();
        yield return Wait.Frames(4);
        SetCurrentStep(steps[0]);
        SetTutorialCameraSettings();
        yield return Wait.Until(static () => GameManager.Instance is { CurrentTick: > 0 });
        yield return Wait.Until(static () => GraphControllerHelper.Instance is { UIClosed: true });

        remembered = null;
        if (IsTutorialComplete)
        {
            RestoreOriginalCameraSettings();
            yield break;
        }

        steps.ForEach(static step => step.Prepare());
        while (_currentStep != null)
            yield return Wait.For(StartRoutine(RunCurrentStep()));

        steps.ForEach(static step => step.Cleanup());
        RestoreOriginalCameraSettings();
        Log.Info("[Tutorial] Over");
    }

    /// <summary>A broken step hands over to its fallback, or, without one, to the step after it.</summary>
    private void FallBackFrom(TutorialStepBase step)
    {
        if (step.FallbackStep is { } fallback)
            SetCurrentStep(fallback);
        else
            Advance();
    }

    /// <summary>Runs the current step until it is done or its guard breaks, then makes the next one current.</summary>
    private IEnumerator<Wait> RunCurrentStep()
    {
        var step = _currentStep!;
        LogStepCompletedIfNeeded(step);
        if (IsBroken(step))
        {
            remembered ??= step;
            yield return Wait.NextFrame;
            FallBackFrom(step);
            yield break;
        }

        // On the step's own node, so that stopping a step that broke stops the phases it started as well.
        step.StartRoutine(step.TutorialRunner());
        yield return Wait.Until(() => step.IsComplete || IsBroken(step));
        if (IsBroken(step))
        {
            step.StopRoutines();
            remembered ??= step;
            yield return Wait.For(step.StartRoutine(step.UndoRunner()));
            yield return Wait.NextFrame;
            FallBackFrom(step);
            yield break;
        }

        // The step's own routine goes on: several finish what they show after their task is done.
        yield return Wait.For(step.StartRoutine(step.UndoRunner()));
        LogStepCompletedIfNeeded(step);
        remembered = null;
        yield return Wait.NextFrame;
        Advance();
    }

    private static bool IsBroken(TutorialStepBase step) => step.GuardStep is { IsComplete: false };

    private void Advance()
    {
        int index = _currentStep is { } current ? steps.IndexOf(current) : -1;
        int next = index >= 0 ? index + 1 : remembered is { } left ? steps.IndexOf(left) + 1 : steps.Count;
        SetCurrentStep(next < steps.Count ? steps[next] : null);
        remembered = null;
    }
}
