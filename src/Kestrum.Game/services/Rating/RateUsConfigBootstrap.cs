/*
 * Copies the prompt rules from the config asset into the static RateUsManager on creation, then
 * follows reward sequences while enabled. A sequence that starts with a building or economy
 * research reward sets a flag, and the completion that follows uses the flag up and starts a short
 * wait. After the wait RateUsManager is asked, and it alone decides whether the panel appears.
 */
namespace Brenvik;

/// <summary>
/// Hands the tunable rules to <see cref="RateUsManager"/>, and asks for the prompt once a reward screen that raised a
/// building or economy research has been closed.
/// </summary>
public sealed class RateUsConfigBootstrap : Component
{
    private const double DelaySeconds = 0.5;

    private bool pendingPrompt;

    protected override void OnCreate()
    {
        // Without a config asset nothing is copied, and RateUsManager goes on with the defaults in
        // its own Rules.
        if (RateUsConfigSO.Instance is not { } config)
            return;

        RateUsManager.SetTriggerFlags(config.ShowAfterResearchReward, config.ShowAfterMascotLevelUp);
        RateUsManager.SetTiming(config.MinSecondsFromAppStart, config.MinSecondsBetweenPrompts, config.LimitToOncePerDay);
    }

    protected override void OnEnable()
    {
        if (RewardSequenceManagerSO.Instance is not { } sequences)
            return;

        sequences.OnSequenceStart += OnSequenceStart;
        sequences.OnSequenceCompleted += OnSequenceCompleted;
    }

    protected override void OnDisable()
    {
        if (RewardSequenceManagerSO.Instance is not { } sequences)
            return;

        sequences.OnSequenceStart -= OnSequenceStart;
        sequences.OnSequenceCompleted -= OnSequenceCompleted;
    }

    private void OnSequenceStart(RewardSequence sequence)
    {
        if (sequence.Rewards.Any(reward => reward is ResearchLevelReward
            { ResearchSo.Domain: ResearchDomain.Buildings or ResearchDomain.Economy }))
        {
            pendingPrompt = true;
        }
    }

    private void OnSequenceCompleted()
    {
        if (!pendingPrompt)
            return;

        // Cleared before the wait, so a later sequence that holds no such research does not ask
        // again on the strength of this one.
        pendingPrompt = false;
        StartRoutine(AskAfterDelay());
    }

    private static IEnumerator<Wait> AskAfterDelay()
    {
        yield return Wait.Seconds(DelaySeconds);
        RateUsManager.TryShowRatePanel(RatePromptTrigger.ResearchReward);
    }
}
