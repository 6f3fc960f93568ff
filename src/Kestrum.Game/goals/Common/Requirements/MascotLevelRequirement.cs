using static System.FormattableString;

namespace Brenvik;

/// <summary>Asks for the mascot to have reached a level.</summary>
public sealed class MascotLevelRequirement : Requirement
{
    /// <summary>Counted from 0.</summary>
    public required int RequiredLevel { get; init; }

    public static MascotManagerSO Mascot => MascotManagerSO.Instance;

    public override Sprite IconSmall => Mascot.Icon;

    public override Sprite IconLarge => Mascot.Icon;

    public override string SimpleDescription => $"{Mascot.Name.Text} {LevelText}";

    public override double RequiredAmount => RequiredLevel + 1;

    public override double CurrentValue => Mascot.CurrentLevel + 1;

    public override string ProgressValueDisplay => Invariant($"{CurrentValue}/{RequiredAmount}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount}");

    public override bool HasGoToAction => true;

    public override Action GoToAction => UIManager.ShowFeedingPanelUI;

    private string LevelText => $"{LocalizedTerms.General_Lv} {TargetValueDisplay}";

    public override string FullDescription(bool color) => $"{Highlighted(Mascot.Name, color)} {LevelText}";

    /// <summary>Which level does not matter: the requirement is read again.</summary>
    public void OnLevelUp(int level) => NotifyValueChanged();

    public override void Subscribe() => Mascot.OnLevelUp += OnLevelUp;

    public override void Unsubscribe() => Mascot.OnLevelUp -= OnLevelUp;
}
