using System.ComponentModel.DataAnnotations;
using static System.FormattableString;

namespace Brenvik;

/// <summary>Speedups used in the player's whole life, not only since the goal was set.</summary>
public sealed class SpeedupsUsedRequirement : Requirement
{
    /// <summary>A research with less than this left is not worth a speedup.</summary>
    private const double WorthSpeedingUpSeconds = 30;

    [Range(1, 1000)]
    public int RequiredCount { get; init; } = 1;

    public Sprite? Icon { get; init; }

    public override Sprite IconSmall => SpritesDB.Instance.SpeedupIcon;

    public override Sprite IconLarge => Icon ?? SpritesDB.Instance.SpeedupIcon;

    public override string SimpleDescription => FullDescription(false);

    public override double RequiredAmount => RequiredCount;

    public override double CurrentValue => PlayerStatsSO.Instance.TotalSpeedupsUsed;

    public override string ProgressValueDisplay =>
        Invariant($"{Math.Min(CurrentValue - StartValue, RequiredAmount):0}/{RequiredAmount:0}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount:0}");

    public override bool HasGoToAction => true;

    public override Action GoToAction => OnGoTo;

    public override string FullDescription(bool color) => new Term("Requirement_Use_X_Speedups").Format(
        RequiredCount, color ? "<color=#00E5FF>" : "", color ? "</color>" : "");

    public override void Subscribe() => PlayerStatsSO.Instance.OnSpeedupsUsedChanged += NotifyValueChanged;

    public override void Unsubscribe() => PlayerStatsSO.Instance.OnSpeedupsUsedChanged -= NotifyValueChanged;

    /// <summary>The speedups of a research that runs long enough, or the tree to start one.</summary>
    private static void OnGoTo()
    {
        var running = ResearchManagerSO.Instance.OngoingResearchData
            .FirstOrDefault(record => record.Research != null && record.RemainingTimeSeconds > WorthSpeedingUpSeconds);
        if (running != null)
            UIManager.ShowSpeedupPanelUI(running);
        else
            UIManager.ShowResearchTreeUI(null);
    }
}
