namespace Brenvik.Water;

/// <summary>
/// The one clock of the sea: the game time as a phase that loops every <see cref="Duration"/> seconds. Each profile
/// is evaluated once a frame, however many things follow it.
/// </summary>
public sealed class GlobalWaterAnimator : SoleComponent<GlobalWaterAnimator>
{
    private const float ShortestLoop = 0.01f;

    private readonly Dictionary<WaterAnimationProfile, WaterAnimationCache> profileCache = [];
    private long lastEvaluatedFrame = -1;

    /// <summary>The animator; made, and kept for the whole run, when there is none.</summary>
    public static new GlobalWaterAnimator Instance =>
        SoleComponent<GlobalWaterAnimator>.Instance
        ?? Scene.Keep(new Node("[GlobalWaterAnimator]")).Attach(new GlobalWaterAnimator());

    /// <summary>The length of a loop in seconds.</summary>
    public float Duration
    {
        get;
        set => field = Math.Max(ShortestLoop, value);
    } = 4;

    /// <summary>How far this frame is through the loop, from 0 up to 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Nothing needs waiting for: the phase is known from the first frame.</summary>
    public bool IsReady => true;

    /// <summary>What a profile gives this frame; zeros for none.</summary>
    public WaterAnimationCache GetCachedValues(WaterAnimationProfile? profile)
    {
        if (profile == null)
            return default;

        EnsureFrameUpdate();
        if (!profileCache.TryGetValue(profile, out var values))
        {
            values = new(profile.EvaluatePosition(NormalizedTime), profile.EvaluateScale(NormalizedTime));
            profileCache[profile] = values;
        }

        return values;
    }

    protected override void OnUpdate() => EnsureFrameUpdate();

    private void EnsureFrameUpdate()
    {
        if (Time.Frame == lastEvaluatedFrame)
            return;

        lastEvaluatedFrame = Time.Frame;
        profileCache.Clear();
        double loop = Duration > 0 ? Duration : 1;
        NormalizedTime = (float)(Time.Now % loop / loop);
    }
}
