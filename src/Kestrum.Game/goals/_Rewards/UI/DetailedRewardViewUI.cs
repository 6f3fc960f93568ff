namespace Brenvik;

/// <summary>A reward that changes things, such as a research level: its headlines, picture, name, and a row per change.</summary>
public sealed partial class DetailedRewardViewUI : RewardViewBase
{
    private readonly Image iconImage = new(RewardStage.IconSizeWithDetails);
    private readonly Label topSmallInfoText = new(Theme.Caption) { Align = Align.Centre, Color = Theme.Detail };
    private readonly Label topLargeInfoText = RewardStage.RibbonText();
    private readonly Label titleText = RewardStage.Name();
    private readonly Label levelText = RewardStage.Value();
    private readonly Column detailItemsContainer = new(Theme.GapSmall);
    private readonly Well detailItemsWell;
    private readonly RowPool<RewardCardUI> detailItems;

    private DetailedRewardViewUI()
    {
        detailItemsWell = new Well(detailItemsContainer) { Width = RewardStage.ContentWidth };
        detailItems = new RowPool<RewardCardUI>(detailItemsContainer, RewardCardUI.Create);
    }

    public static DetailedRewardViewUI Create()
    {
        var panel = new DetailedRewardViewUI();
        return panel.BuildLayout().Attach(panel);
    }

    public override void Show(Reward? reward)
    {
        if (reward == null)
            return;

        ShowFace(reward, iconImage, titleText, levelText);
        var (top, big) = Headlines(reward);
        (topSmallInfoText.Text, topLargeInfoText.Text) = (Headline(top), ChapterHeadline(reward) ?? Headline(big));
        SetupDetailItems(reward);
        ShowView();
    }

    public void SetupDetailItems(Reward reward)
    {
        detailItems.Clear();
        detailItems.Show(reward.HasDetails ? reward.Details : [], (card, row) => card.SetData(row));
        detailItemsWell.Active = detailItems.Rows.Any(card => card.Node.Active);
    }

    /// <summary>What kind of step a research level is: its first level unlocks, any other upgrades.</summary>
    private static (string Top, string Big) Headlines(Reward reward) => reward switch
    {
        ResearchLevelReward { ResearchSo.Domain: var domain, ResearchLevel: var level } => (domain, level == 0) switch
        {
            (ResearchDomain.City, true) => ("RewardBig_CityUnlocked_Top", "RewardBig_CityUnlocked_Big"),
            (ResearchDomain.City, false) => ("RewardBig_CityUpgraded_Top", "RewardBig_CityUpgraded_Big"),
            (ResearchDomain.Economy, true) => ("RewardBig_EconomyUnlocked_Top", "RewardBig_EconomyUnlocked_Big"),
            (ResearchDomain.Economy, false) => ("RewardBig_EconomyUpgraded_Top", "RewardBig_EconomyUpgraded_Big"),
            (ResearchDomain.Buildings, true) => ("RewardBig_BuildingUnlocked_Top", "RewardBig_BuildingUnlocked_Big"),
            (ResearchDomain.Buildings, false) => ("RewardBig_BuildingUpgraded_Top", "RewardBig_BuildingUpgraded_Big"),
            _ => Unknown,
        },
        _ => Unknown,
    };

    /// <summary>
    /// A city level that a chapter gave is headed with the chapter's name. The chapter is found by the level, since by the
    /// time the reward is shown the claim may have opened the next one.
    /// </summary>
    private static string? ChapterHeadline(Reward reward) =>
        reward is ResearchLevelReward { ResearchSo: CityResearchSO, ResearchLevel: var level }
        && QuestManagerSO.Instance.GetChapterByNumber(level) is { } chapter
            ? $"-{chapter.Name.Text}-"
            : null;

    private static (string, string) Unknown => ("RewardBig_Unknown_Top", "RewardBig_Unknown_Big");

    private static string Headline(string key) => $"-{new Term(key).Text}-";
}
