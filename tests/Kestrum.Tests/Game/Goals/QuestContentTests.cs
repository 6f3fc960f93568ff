/*
 * Checks the authored quest chapters against the game's own research, building and island assets.
 * Each task's goal is turned into the lowest city level at which it can be reached, using
 * CityLevelFor to follow research requirements down to the city. That level is compared with the
 * one the chapter is played at, and misfits are gathered so that a failure lists them together.
 * The rewards are then checked for their kinds and for the number that pay Coins.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Goals;

/// <summary>The chapters as written: each asks only for what the city's level before it lets a player reach.</summary>
public sealed class QuestContentTests
{
    [Fact]
    public void Every_chapter_asks_for_what_its_city_level_has_unlocked_and_pays_in_every_kind()
    {
        using var game = HeadlessGame.Start();
        var city = CityManagerSO.Instance.CityResearch;
        // Starts with the islands open by default and grows as the chapters are walked in order,
        // so an island counts as a predecessor only if an earlier goal bought it.
        var bought = new HashSet<AreaSO>(Asset.Loaded.OfType<AreaSO>().Where(island => island.IsUnlockedByDefault));
        var problems = new List<string>();

        foreach (var chapter in QuestManagerSO.Instance.Chapters)
        {
            // Chapter 2 is played at city level 1, chapter 3 at level 2, and so on.
            int level = chapter.ChapterNumber - 1;
            if (chapter.Tasks.Count is < 4 or > 6)
                problems.Add($"chapter {chapter.ChapterNumber} has {chapter.Tasks.Count} tasks");

            foreach (var goal in chapter.Tasks.Select(task => task.Requirement))
            {
                // A number is the city level needed, 0 means no city level is asked for, and null
                // means the goal cannot be met. A research level that does not exist, an island
                // bought twice or one whose predecessor is not yet bought falls to null, as does a
                // goal type not listed here; a new type needs its own arm.
                int? needs = goal switch
                {
                    BuildingCountRequirement count => CityLevelFor(count.TargetBuilding.BaseResearch!, city),
                    BuildingFirstRequirement first => CityLevelFor(first.TargetBuilding.BaseResearch!, city),
                    ResearchLevelRequirement research when research.TargetResearch.GetLevel(research.RequiredLevel) != null =>
                        CityLevelFor(research.TargetResearch, city),
                    DissipateWasteHeatRequirement heat => CityLevelFor(heat.CoolerBuilding!.BaseResearch, city),
                    CityDemandRequirement demand => demand.RequiredLevel,
                    IslandBuyRequirement island when island.TargetArea.PreviousAreaSO is { } before && bought.Contains(before) =>
                        bought.Add(island.TargetArea) ? 0 : null,
                    CostRequirement or SpeedupsUsedRequirement or MascotLevelRequirement => 0,
                    ContractsCompletedRequirement or DepositsCompletedRequirement or ObstaclesRemovedRequirement => 0,
                    _ => null,
                };
                // Null fails the pattern and is reported like a level that is too high.
                if (needs is not { } needed || needed > level)
                    problems.Add($"chapter {chapter.ChapterNumber}: {goal?.SimpleDescription} needs city level {needs}");
            }
        }

        Assert.Empty(problems);
        var rewards = QuestManagerSO.Instance.Chapters
            .SelectMany(chapter => chapter.Tasks.Select(task => task.Reward).Concat(chapter.BonusRewards))
            .ToList();
        // Compared as a whole, so a missing kind fails and so does a new one; the names are sorted
        // to make the order of the chapters irrelevant.
        Assert.Equal(
            ["CostReward", "ResearchLevelReward", "SnackReward", "SpeedupReward"],
            rewards.Select(reward => reward!.GetType().Name).Distinct().Order());
        Assert.True(rewards.OfType<CostReward>().Count(reward => reward.Cost.Currency.AssetName == "Coins") >= 20);
    }

    /// <summary>The lowest 0-based city level at which a research can be begun, through everything it waits for.</summary>
    private static int CityLevelFor(ResearchSO research, CityResearchSO city) =>
        research.GlobalRequirements.OfType<ResearchLevelRequirement>()
            .Select(needed => needed.TargetResearch == city ? needed.RequiredLevel : CityLevelFor(needed.TargetResearch, city))
            .DefaultIfEmpty(0)
            .Max();
}
