/*
 * Plays the first sitting of an automatic campaign for two seeds and checks that it runs without
 * faults, finishes the tutorial and claims tasks. The callback given to Play records the claimed
 * tasks and the building layout, which are compared once both seeds are done.
 */
using Brenvik;
using Kestrum.Tools.Autoplay;

namespace Kestrum.Tests.Tools.Autoplay;

public sealed class CampaignTests
{
    [Fact]
    public void The_first_sitting_ends_with_the_tutorial_over_and_the_first_chapter_under_way_on_a_layout_of_the_seed()
    {
        var layouts = new List<string>();
        foreach (int seed in new[] { 1, 2 })
        {
            var output = new StringWriter();
            var campaign = new Campaign(seed, output);
            int tasksClaimed = 0;

            var timeline = campaign.Play(Sittings.Plan(seed).Take(1), _ =>
            {
                tasksClaimed = QuestManagerSO.Instance.Chapters.Sum(chapter => chapter.ClaimedTasksCount);
                layouts.Add(string.Join(' ', BuildSystemV2SO.Instance.AllBuildings.Select(building => $"{building.BuildingSo.AssetName}{building.TilePosition}")));
                return true;
            });

            Assert.Empty(campaign.Faults);
            Assert.Contains(timeline.Moments, reached => reached.Moment == Moment.TutorialOver);
            Assert.True(tasksClaimed > 0, output.ToString());
            // The text stops before the last digit of the seconds, so any playing time from 20:00
            // to 20:09 matches.
            Assert.Contains("day  1 09:20 | played 20:0", output.ToString());
        }

        Assert.NotEqual(layouts[0], layouts[1]);
    }
}
