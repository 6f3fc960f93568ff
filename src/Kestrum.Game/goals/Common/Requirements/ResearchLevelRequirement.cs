using static System.FormattableString;

namespace Brenvik;

public sealed class ResearchLevelRequirement : Requirement
{
    public required ResearchSO TargetResearch { get; init; }

    /// <summary>Counted from 0.</summary>
    public required int RequiredLevel { get; init; }

    public override Sprite IconSmall => SpritesDB.Instance.LevelIcon;

    public override Sprite IconLarge => TargetResearch.Icon;

    public override string SimpleDescription => $"{TargetResearch.Name} {LevelText}";

    public override double RequiredAmount => RequiredLevel + 1;

    public override double CurrentValue => TargetResearch.CurrentLevel + 1;

    public override string ProgressValueDisplay => Invariant($"{CurrentValue}/{RequiredAmount}");

    public override string TargetValueDisplay => Invariant($"{RequiredAmount}");

    public override bool HasGoToAction => true;

    /// <summary>The city grows by quests, not in the research tree.</summary>
    public override Action GoToAction => TargetResearch == CityManagerSO.Instance.CityResearch
        ? UIManager.ShowQuestPanelUI
        : () => UIManager.ShowResearchTreeUI(TargetResearch);

    private string LevelText => $"{LocalizedTerms.General_Lv} {TargetValueDisplay}";

    public override string FullDescription(bool color) =>
        new Term("Requirement_UpgradeTo").Format(Highlighted(TargetResearch.Name, color), LevelText);

    public override void Subscribe() => TargetResearch.OnUpgraded += NotifyValueChanged;

    public override void Unsubscribe() => TargetResearch.OnUpgraded -= NotifyValueChanged;
}
