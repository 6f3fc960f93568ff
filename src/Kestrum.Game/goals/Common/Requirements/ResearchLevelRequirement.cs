/*
 * A goal that is met once one research reaches a level. The level is read from the research at
 * each request, and the base class compares it and shifts it by one for display.
 */
namespace Brenvik;

public sealed class ResearchLevelRequirement : LevelRequirement
{
    public required ResearchSO TargetResearch { get; init; }

    public override Sprite IconSmall => SpritesDB.Instance.LevelIcon;

    public override Sprite IconLarge => TargetResearch.Icon;

    public override string SimpleDescription => $"{TargetResearch.Name} {LevelText}";

    /// <summary>The city grows by quests, not in the research tree.</summary>
    public override Action GoToAction => TargetResearch == CityManagerSO.Instance.CityResearch
        ? UIManager.ShowQuestPanelUI
        : () => UIManager.ShowResearchTreeUI(TargetResearch);

    /// <summary>
    /// With a required level of 2, reading 2 here meets the goal and shows "3/3".
    /// </summary>
    protected override int CurrentLevel => TargetResearch.CurrentLevel;

    public override string FullDescription(bool color) =>
        new Term("Requirement_UpgradeTo").Format(Highlighted(TargetResearch.Name, color), LevelText);

    public override void Subscribe() => TargetResearch.OnUpgraded += NotifyValueChanged;

    public override void Unsubscribe() => TargetResearch.OnUpgraded -= NotifyValueChanged;
}
