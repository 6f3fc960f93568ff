namespace Brenvik;

/// <summary>The heartbeat of the economy. It never makes up for missed ticks; time away is paid by itself.</summary>
public sealed class GameManager : LatestComponent<GameManager>
{
    public const float TickIntervalSeconds = 3;

    public static readonly RunEvent PreTick = new();

    /// <summary>For the rules. The market is the first to hear it, so all others see this tick's sale.</summary>
    public static readonly RunEvent PostTick = new();

    /// <summary>For what only shows the results.</summary>
    public static readonly RunEvent PostTickUI = new();

    private const int FramesBeforeFirstTick = 3;

    private Routine? ticking;

    public int CurrentTick { get; private set; }

    public bool IsTicking => ticking != null;

    public void StartTicking() => ticking ??= StartRoutine(Tick());

    public void StopTicking()
    {
        ticking?.Stop();
        ticking = null;
    }

    public void PerformTick()
    {
        PreTick.Raise();
        WorkCycle.Run();
        CurrentTick++;
        PostTick.Raise();
        PostTickUI.Raise();
    }

    public void PerformTickForOfflineCalculation() => PerformTick();

    protected override void OnCreate()
    {
        base.OnCreate();
        BuildSystemV2SO.Instance.SetNoneMode();
    }

    protected override void OnFirstFrame() => StartTicking();

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.Frames(FramesBeforeFirstTick);
        while (true)
        {
            try
            {
                PerformTick();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Error($"[GameManager] A tick failed: {error}");
            }

            yield return Wait.Seconds(TickIntervalSeconds);
        }
    }
}
