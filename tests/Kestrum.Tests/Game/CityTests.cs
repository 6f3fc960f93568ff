/*
 * Checks how the city on the map follows the city research: which model stands, when a pending
 * upgrade is shown and how the new model's pieces appear. Each test starts its own headless game,
 * unlocks a level through `Research` and then plays game time until the controller reached through
 * `City` has reacted. Unlocking only leaves an upgrade pending; `PlayUpgradeAnimation` flies the
 * camera, swaps in a model whose new pieces rise, and finally replaces that with a plain one. Two
 * tests edit the content before the game loads it, to see what is logged when a model or the
 * dissolve look is absent.
 */
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class CityTests
{
    private static CityResearchSO Research => CityManagerSO.Instance.CityResearch;

    private static CityLevelBlueprintController City => CityLevelBlueprintController.Instance!;

    [Fact]
    public void Each_level_has_a_larger_model_than_the_last_within_the_cells_of_the_largest()
    {
        using var game = HeadlessGame.Start();
        // Reduces each level's model to the set of cells its pieces occupy, so that size and
        // containment can be compared. Two pieces on one cell would count once.
        var models = Research.Levels.Select(level => level.CityPrefab!.Pieces.Select(piece => piece.Cell).ToHashSet()).ToList();

        // Zipping the list with itself shifted by one pairs neighbours: level 0 with 1, 1 with 2
        // and so on.
        Assert.All(models.Zip(models.Skip(1)), pair => Assert.True(pair.Second.Count > pair.First.Count));
        Assert.All(models, cells => Assert.Subset(models[^1], cells));
    }

    [Fact]
    public void A_new_level_waits_for_its_show_but_stands_there_after_a_restart()
    {
        using var game = HeadlessGame.Start();
        Research.ForceUnlock(4);
        // Five seconds without a call to `PlayUpgradeAnimation` show that time alone does not
        // start the swap; the old model stays.
        game.Play(5);
        Assert.True(City.HasPendingUpgrade);
        Assert.Equal("CityModel0", City.CurrentCityObject!.Name);

        game.Restart();
        // After loading, the model of the unlocked level is placed directly, with no show and
        // nothing of the earlier model beside it.
        Assert.Equal("CityModel4", Assert.Single(City.Node.Children).Name);
        Assert.False(City.HasPendingUpgrade);
    }

    [Fact]
    public void The_show_plays_once_and_swaps_the_model_only_after_a_flight_that_the_player_cannot_stop()
    {
        using var game = HeadlessGame.Start();
        var camp = City.CurrentCityObject!;
        Research.ForceUnlock(1);
        City.PlayUpgradeAnimation();
        // The second call comes while the first show is still under way and must add nothing; the
        // single level-up sound counted at the end depends on it.
        City.PlayUpgradeAnimation();
        Assert.False(City.HasPendingUpgrade);

        game.PlayUntil(() => BVKCam.Instance!.IsFocusAnimating);
        // A tap in the middle of the screen comes during the flight. Both the flight and the old
        // model must outlast it.
        game.Player.Tap(Display.Size / 2);
        Assert.True(BVKCam.Instance!.IsFocusAnimating);
        Assert.True(camp.IsAlive);

        game.PlayUntil(() => !camp.IsAlive);
        Assert.True(BVKCam.Instance.IsTransformInViewport(City.CurrentCityObject!));

        game.Play(10);
        Assert.Single(game.Host.Audio.Played, sound => sound.Clip.Name == "city-level-up");
    }

    [Fact]
    public void New_pieces_rise_in_turn_among_the_old_and_a_plain_model_follows()
    {
        using var game = HeadlessGame.Start();
        var camp = City.CurrentCityObject!;
        Research.ForceUnlock(1);
        City.PlayUpgradeAnimation();
        game.PlayUntil(() => !camp.IsAlive);
        // The clock is read right after the swap, because the delays checked below count from that
        // moment.
        var (model, began) = (City.CurrentCityObject!, Time.Now);
        var pieces = model.Children.Cast<SpriteRenderer>().ToList();
        // Pieces that the old model did not have start at fill 0. The campfire stood there before,
        // so it alone is visible from the start.
        var rising = pieces.FindAll(piece => piece.Fill == 0);
        Assert.Equal("city/campfire", Assert.Single(pieces.Except(rising)).Sprite!.Name);

        // Just short of the 2 s pause before the first piece begins to rise.
        game.Play(1.9);
        Assert.All(rising, piece => Assert.Equal(0, piece.Fill));

        // Now about 2.6 s after the swap: the pieces start 0.3 s apart, so the first is ahead of
        // the second and the last has not begun.
        game.Play(0.7);
        Assert.True(rising[0].Fill > rising[1].Fill && rising[1].Fill > 0 && rising[^1].Fill == 0);

        game.PlayUntil(() => !model.IsAlive);
        // A 2 s pause, 0.3 s for each rising piece and 1 s at the end; five pieces would give 2 +
        // 1.5 + 1 = 4.5 s.
        Assert.Equal(2 + 0.3 * rising.Count + 1, Time.Now - began, tolerance: 0.15);
        Assert.All(rising, piece => Assert.Equal(1, piece.Fill));
        // Equal counts show that the plain model has taken the place of the risen one instead of
        // standing on top of it.
        Assert.Equal(pieces.Count, City.Node.FindAll<Renderer>().Count);
    }

    [Fact]
    public void A_level_without_a_model_leaves_the_place_empty_and_is_reported()
    {
        using var content = new ScratchContent();
        // Takes the model away from level 1. The edit has to come before `content.Open()`, as the
        // game loads what is opened there.
        content.Replace("assets/research/CityResearch.json", ", \"cityPrefab\": \"CityModel1\"", "");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();
        Research.ForceUnlock(1);
        City.PlayUpgradeAnimation();
        game.Play(2);

        Assert.Empty(City.Node.Children);
        Assert.Contains("level 1", Assert.Single(game.Host.Log.TakeErrors()));
    }

    [Fact]
    public void A_fill_of_no_length_takes_the_pieces_own_time()
    {
        using var game = HeadlessGame.Start();
        var piece = (SpriteRenderer)City.CurrentCityObject!.Children[0];
        piece.Get<CityElementDissolveController>()!.ResetFill();
        Assert.Equal(0, piece.Fill);

        piece.Get<CityElementDissolveController>()!.StartFill(0);
        game.Play(0.75);
        Assert.Equal(0.5, piece.Fill, tolerance: 0.05);   // half way through 1.5 s, and well short of a whole one
        // 0.75 + 0.8 = 1.55 s, just past the 1.5 s the piece takes.
        game.Play(0.8);
        Assert.Equal(1, piece.Fill);
    }

    [Fact]
    public void A_reveal_without_its_look_is_reported_and_still_rises()
    {
        using var content = new ScratchContent();
        content.Replace(
            "assets/map/city/CityPlans.json",
            "\"dissolveMaterial\": { \"ghost\": \"#9CD6FFDC\", \"edge\": \"#FFFFFF\", \"glow\": \"#7DF3FF\", \"edgeHeight\": 0.035, \"glowHeight\": 0.1 },",
            "");
        using var game = new HeadlessGame(content: content.Open()).FinishLoading();
        var camp = City.CurrentCityObject!;
        Research.ForceUnlock(1);
        City.PlayUpgradeAnimation();
        game.PlayUntil(() => !camp.IsAlive);
        var risen = City.CurrentCityObject!.Children.Cast<SpriteRenderer>().ToList();
        game.Play(3);

        Assert.Contains("DissolveManager: Brak materiału dissolve!", game.Host.Log.Messages(LogLevel.Warning));
        Assert.Contains(risen, piece => piece.Fill is > 0 and < 1);
        game.PlayUntil(() => !risen[0].IsAlive);
        Assert.All(City.CurrentCityObject!.Children.Cast<SpriteRenderer>(), piece => Assert.Equal(1, piece.Fill));
    }
}
