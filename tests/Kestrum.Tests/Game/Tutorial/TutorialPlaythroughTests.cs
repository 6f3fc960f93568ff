/*
 * Lets TutorialFollower play the whole tutorial by its pointers alone, writes its actions and the
 * time taken to the test output, and checks that the city reaches level 1 in under 360 s.
 */
using Brenvik;
using Xunit.Abstractions;

namespace Kestrum.Tests.Game.Tutorial;

public sealed class TutorialPlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_follows_only_its_pointers_reaches_the_revealed_city_in_under_six_minutes()
    {
        using var game = HeadlessGame.Start(tutorial: true);
        var player = new TutorialFollower(game);

        double seconds = player.PlayThrough(seconds: 360);
        player.Actions.ForEach(output.WriteLine);
        output.WriteLine($"Over after {seconds:0} s of game time.");

        Assert.Equal(1, CityManagerSO.Instance.CityResearch.CurrentLevel);
        Assert.True(seconds < 360);
    }
}
