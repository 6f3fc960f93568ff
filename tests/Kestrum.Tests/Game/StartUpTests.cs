/*
 * Checks that start-up brings the game from the loading screen to a playable scene with its save
 * restored. Some tests build a HeadlessGame and drive the loading themselves with Play and
 * FinishLoading; the others call HeadlessGame.Start and look at the services and singletons
 * afterwards. Scene, Time, Asset and the singleton instances are static, so each test that runs a
 * game holds it in a using declaration.
 */
using System.Reflection;
using Brenvik;

namespace Kestrum.Tests.Game;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_stays_its_real_minimum_and_then_leaves_only_the_game()
    {
        using var game = new HeadlessGame();
        // Stops scaled time, so loading can end only if its minimum is counted in real time. At
        // 0.2 s the screen is still up, and it leaves between 0.3 and 0.5 s.
        Time.Scale = 0;
        game.Play(0.2);
        Assert.True(game.Player.Sees("Warming up the turbines…"));
        Assert.Null(BvkSaveManager.Instance);

        game.FinishLoading();

        Assert.InRange(Time.Real, 0.3, 0.5);
        Assert.Equal(["Kept", "World", "Interface"], Scene.Root.Children.Select(set => set.Name));
        Assert.Equal("World", Scene.ActiveSet.Name);
        Assert.Single(Scene.Root.FindAll<Camera>());
        Assert.Empty(Scene.Root.FindAll<PreloadLoader>());
        Assert.True(BvkSaveManager.Instance!.SaveLoaded);
    }

    [Fact]
    public void The_art_read_first_is_folders_of_the_game_s_art()
    {
        var sprites = HeadlessGame.Shipped.Sprites.Names.ToList();

        Assert.All(KestrumGame.Setup.FirstArt, folder => Assert.Contains(sprites, name => name.StartsWith(folder + "/", StringComparison.Ordinal)));
    }

    [Fact]
    public void What_is_added_to_the_scene_while_the_save_is_restored_outlives_the_loading_screen()
    {
        using var game = new HeadlessGame();
        var restored = new Node();
        // Subscribes before loading goes on, because the save is restored within FinishLoading.
        BvkSaveManager.OnSaveLoaded.Subscribe(_ => Scene.Add(restored));

        game.FinishLoading();

        Assert.True(restored.IsActiveInScene);
    }

    [Fact]
    public void Services_exist_once_however_often_they_are_brought_up()
    {
        using var game = HeadlessGame.Start();
        var clock = BVKTime.Instance!;

        // Brings the services up again in two ways, by the play mode hook and by building the
        // group by hand. After one step the first clock must be the one left.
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
        var owners = BvkSaveManager.Instance.SaveStructs.Select(entry => Asset.Loaded.OfType<SaveableAsset>()
            .Single(asset => asset.EntryNames.Contains(entry.Name)));
        var isSingleton = owners.Select(owner => SingletonLoader.Singletons.Contains(owner.GetType())).ToList();
        // False sorts before true, so a list equal to its sorted self has no ordinary asset after
        // a singleton.
        Assert.Equal(isSingleton.Order(), isSingleton);
        // Proves that both kinds occur; with one kind alone the order check would pass without
        // testing anything.
        Assert.Equal([false, true], isSingleton.Distinct());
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
}
