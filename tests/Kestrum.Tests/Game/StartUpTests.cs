using System.Reflection;
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_stays_its_real_second_and_then_leaves_only_the_game()
    {
        using var game = new HeadlessGame();
        Time.Scale = 0;
        game.Play(0.9);
        Assert.True(game.Player.Sees("Warming up the turbines…"));
        Assert.Null(BvkSaveManager.Instance);

        game.FinishLoading();

        Assert.InRange(Time.Real, 1, 1.2);
        Assert.Equal(["Kept", "World", "Interface"], Scene.Root.Children.Select(set => set.Name));
        Assert.Equal("World", Scene.ActiveSet.Name);
        Assert.Single(Scene.Root.FindAll<Camera>());
        Assert.Empty(Scene.Root.FindAll<PreloadLoader>());
        Assert.True(BvkSaveManager.Instance!.SaveLoaded);
    }

    [Fact]
    public void What_is_added_to_the_scene_while_the_save_is_restored_outlives_the_loading_screen()
    {
        using var game = new HeadlessGame();
        var restored = new Node();
        BvkSaveManager.OnSaveLoaded.Subscribe(_ => Scene.Add(restored));

        game.FinishLoading();

        Assert.True(restored.IsActiveInScene);
    }

    [Fact]
    public void Services_exist_once_however_often_they_are_brought_up()
    {
        using var game = HeadlessGame.Start();
        var clock = BVKTime.Instance!;

        PersistentBlueprintLoader.OnPlayModeStart();
        Scene.Add(PersistentGroup.Build());
        game.Step();

        Assert.Equal([clock], Scene.Root.FindAll<BVKTime>());
        Assert.Equal(["music", "ambience"], game.Host.Audio.Played.Select(sound => sound.Clip.Name));
    }

    [Fact]
    public void Every_singleton_is_listed_and_is_restored_after_all_other_assets()
    {
        using var game = HeadlessGame.Start();
        BvkSaveManager.Instance!.PrepareToSave();

        Assert.Equal(
            typeof(KestrumGame).Assembly.GetTypes().Where(type => type.IsDefined(typeof(AssetPathAttribute))).ToHashSet(),
            SingletonLoader.Singletons.ToHashSet());
        Assert.Equal(
            ["Time", "PlayerStats"],
            BvkSaveManager.Instance.SaveStructs.Select(entry => entry.Name!.Split('_')[0]).Distinct());
    }

    [Fact]
    public void A_destroyed_singleton_is_loaded_again()
    {
        using var game = HeadlessGame.Start();
        var first = ColorsDB.Instance;

        first.Destroy();

        Assert.NotSame(first, ColorsDB.Instance);
        Assert.Equal(first.ErrorColor, ColorsDB.Instance.ErrorColor);
    }

    [Fact]
    public void A_tap_on_the_island_names_what_is_there_for_a_moment_with_a_sound()
    {
        using var game = HeadlessGame.Start();

        game.Player.TapWorld(new Vector2(1, 1.125f)).TapWorld(Vector2.Zero).TapWorld(new Vector2(0, 5.5f));

        Assert.True(game.Player.Sees("Bank") && game.Player.Sees("Grass"));
        Assert.Equal(2, game.Host.Audio.Played.Count(sound => sound.Clip.Name.StartsWith("tile-tap", StringComparison.Ordinal)));
        Assert.False(game.Play(1.2).Player.Sees("Bank"));
    }
}
