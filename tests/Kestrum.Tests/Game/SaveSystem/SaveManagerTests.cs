/*
 * Runs the save manager inside a headless game to check when it saves, what it restores and what
 * it does on failure. Each test changes the statistics or the stored text, lets game time pass and
 * restarts, then looks at the live values, the save text and the log. Restart closes the game,
 * which saves, and starts it again on the same host; its meanwhile callback runs between the two,
 * so a text put in there is not overwritten by the closing save. Playing 16 seconds is enough to
 * pass an autosave.
 */
using Brenvik;
using static Brenvik.BvkSaveManager;

namespace Kestrum.Tests.Game.SaveSystem;

public sealed class SaveManagerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static BvkSaveManager Manager => BvkSaveManager.Instance!;

    private static PlayerStatsSO Stats => PlayerStatsSO.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Save_restart_save_gives_the_same_entries()
    {
        // Every statistic gets a value of its own, so that none can pass by keeping its default.
        foreach (var (i, property) in SavedProperty.Of(typeof(PlayerStatsSO)).Index())
            property.Write(Stats, property.Read(Stats) switch { int => i + 1, double => i + 0.5, _ => (object)true });
        // The hour given to Restart must not count as time played, which is why TimePlayed is
        // expected to stay near the three seconds played here.
        game.Play(3).Restart(TimeSpan.FromHours(1));
        var first = game.SaveEntries;

        game.Restart();

        Assert.Equal(Lasting(first), Lasting(game.SaveEntries));
        Assert.InRange(Manager.TimeSaveSo.TimePlayed, 3, 3.3);

        // Entries about time and the count of buildings built are left out of the comparison, so
        // this test says nothing about them.
        static string[] Lasting(List<SaveStruct> entries) => SampleSave.Describe(entries.FindAll(entry =>
            !entry.Name!.StartsWith("Time_", StringComparison.Ordinal) && entry.Name != "PlayerStats_TotalBuildingsBuilt"));
    }

    [Fact]
    public void Saves_come_every_fifteen_seconds_never_before_the_seventh_and_never_twice_in_one()
    {
        // The autosave is timed from the start of play and not from zero, so its expected times
        // are relative to this.
        double start = Time.Now;
        var savedAt = new List<double>();
        OnSaved.Subscribe(() => savedAt.Add(Math.Round(Time.Now, 1)));

        // Minimising asks for a save at about 6.9, 7.0 and 7.5 seconds, and only the second is
        // granted: the first comes too early, the third too soon after it. The save at 7 does not
        // shift the autosaves, which still come 15.5 and 30.5 seconds after the start.
        game.PlayUntil(() => Time.Now > 6.9).Minimise(TimeSpan.FromSeconds(5));
        game.PlayUntil(() => Time.Now > 7).Minimise(TimeSpan.FromSeconds(5));
        game.Play(0.5).Minimise(TimeSpan.FromSeconds(5));
        game.Play(25);

        Assert.Equal([7, start + 15.5, start + 30.5], savedAt, (a, b) => Math.Abs(a - b) < 0.15);
    }

    [Fact]
    public void Closing_saves_whatever_the_throttle_says_and_a_kill_loses_only_what_came_after_the_autosave()
    {
        // The restart comes at once, well before the seventh second, so the 5 survives only if
        // closing ignores the throttle.
        Stats.AddEnergySold(5);
        game.Restart();
        Assert.Equal(5, Stats.TotalEnergySold);

        // The autosave stores 5 + 10 = 15; the 100 added after it is lost, because a kill does not
        // save.
        Stats.AddEnergySold(10);
        game.Play(16);
        Stats.AddEnergySold(100);
        game.Kill().Restart();
        Assert.Equal(15, Stats.TotalEnergySold);
    }

    [Fact]
    public void While_saving_is_blocked_neither_the_autosave_nor_closing_writes()
    {
        Manager.SaveBlocked = true;

        // The 16 seconds cover the autosave and the restart covers closing, and the text of this
        // new game must still be empty after both.
        Assert.Empty(game.Play(16).Restart().SaveText);
    }

    [Fact]
    public void Closing_at_any_frame_of_the_loading_screen_leaves_the_save_as_it_was_or_whole()
    {
        Stats.AddEnergySold(5);
        // Closing stores a save with the 5, which every round below must find again.
        game.Run.Close();
        for (int frames = 0; frames < 60; frames++)
        {
            string before = game.SaveText;
            bool wasUp;
            // Each round starts a game on the same host and disposes of it after the given number
            // of frames. The flag is read before the disposal, as the scene must still be there.
            using (new HeadlessGame(game.Host).Step(frames))
                wasUp = Scene.Root.Children.Any(set => set.Name == "Interface");

            // Closing may write only once the interface is up. Before that the game is not fully
            // loaded, and a save would have to be identical to the one before.
            Assert.Equal(wasUp, game.SaveText != before);
            Assert.Contains(new SaveStruct("PlayerStats_TotalEnergySold", 5.0), game.SaveEntries);
        }
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAEAAAD/////AQAAAAAAAAAM")]
    public void An_unreadable_save_starts_a_fresh_game_and_is_kept_in_a_file(string text)
    {
        Stats.AddEnergySold(5);
        game.Restart(meanwhile: () => game.SaveText = text).Play(16);

        // The text is kept in exactly one file, unaltered, the warning names that file, and the
        // autosave has then stored the fresh game.
        var (file, kept) = Assert.Single(game.Host.DataFolder.Files);
        Assert.Equal((text, 0), (kept, Stats.TotalEnergySold));
        Assert.Contains(game.Host.Log.Messages(LogLevel.Warning), line => line.Contains(file));
        Assert.NotEmpty(game.SaveEntries);
    }

    [Fact]
    public void An_unreadable_save_is_not_saved_over_until_a_copy_could_be_kept()
    {
        // While no copy can be written, the stored text is the only one left, so the autosave must
        // fail rather than replace it.
        game.Host.DataFolder.IsFull = true;
        game.Restart(meanwhile: () => game.SaveText = "precious?").Play(16);
        Assert.Equal("precious?", game.SaveText);
        Assert.NotEmpty(game.Host.Log.TakeErrors());

        game.Host.DataFolder.IsFull = false;
        // The next autosave tries again: it first keeps the copy and then stores the new game.
        game.Play(15);
        Assert.Equal(["precious?"], game.Host.DataFolder.Files.Values);
        Assert.NotEmpty(game.SaveEntries);
    }

    [Fact]
    public void Unfit_entries_are_logged_and_keep_their_defaults_while_the_rest_is_restored()
    {
        // The first three do not fit their properties by type, by value or by being null. The
        // fourth fits, and the last belongs to nothing in the game, so it draws no PlayerStats_
        // warning and is gone from the next save.
        game.RestartWith(
            new("PlayerStats_TotalSpeedupsUsed", 2.0),
            new("PlayerStats_TotalEnergySold", double.NaN),
            new("PlayerStats_TotalQuestsClaimed", null),
            new("PlayerStats_TotalChaptersClaimed", 3),
            new("Gone_Entry", 1));

        Assert.Equal(
            (0, 0, 0, 3),
            (Stats.TotalSpeedupsUsed, Stats.TotalEnergySold, Stats.TotalQuestsClaimed, Stats.TotalChaptersClaimed));
        Assert.Equal(3, game.Host.Log.Messages(LogLevel.Warning).Count(line => line.Contains("PlayerStats_")));
        Assert.DoesNotContain(game.Restart().SaveEntries, entry => entry.Name == "Gone_Entry");
    }

    [Fact]
    public void A_failing_restore_costs_no_other_entry_or_asset_and_a_list_that_the_save_lacks_is_emptied()
    {
        Fragile first = new() { SaveName = "A" }, second = new() { SaveName = "B" };
        first.RegisterSaveHandlers();
        second.RegisterSaveHandlers();
        // The entries for A start with one whose setter throws, so A_Count after it and B_Count
        // show that the restore goes on. Neither asset has a Records entry.
        Save([new("A_Refusing", 1), new("A_Count", 2), new("B_Count", 3)]);

        Manager.LoadSave();

        // Records starts as an empty list and must end as null. The three errors are the refusing
        // setter and one SaveLoaded for each asset.
        Assert.Equal((2, 3, null), (first.Count, second.Count, first.Records));
        Assert.Equal(3, game.Host.Log.TakeErrors().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_cannot_be_whole_leaves_the_last_one_and_the_autosave_goes_on(bool throws)
    {
        string last = game.Restart().SaveText;
        // Spoils a save in two ways: the handler throws while the entries are collected, or it
        // adds a value that the codec refuses when writing.
        void Spoil(List<SaveStruct> entries) => entries.Add(throws ? throw new IOException() : new("Bad_Value", new object()));

        OnPrepareToSave.Subscribe(Spoil);
        Assert.Equal(last, game.Play(16).SaveText);
        Assert.NotEmpty(game.Host.Log.TakeErrors());

        // With the handler gone, the next autosave must succeed, which shows that the failure did
        // not stop the timer.
        OnPrepareToSave.Unsubscribe(Spoil);
        Assert.NotEqual(last, game.Play(15).SaveText);
    }

    [Fact]
    public void The_wipe_quits_after_a_second_and_closing_does_not_undo_it()
    {
        Stats.AddEnergySold(5);
        game.Play(17);

        // The quit is due after one second: not yet at 0.9, but requested by 1.1.
        Manager.ClearSaveAndQuit();
        Assert.False(game.Play(0.9).Host.QuitRequested);
        Assert.True(game.Play(0.2).Host.QuitRequested);

        // The restart closes the game first, so a closing save would bring the 5 back if the wipe
        // did not hold it off.
        Assert.Equal(("", 0), (game.Restart().SaveText, Stats.TotalEnergySold));
    }

    [Fact]
    public void An_initial_save_replaces_the_stored_one_and_counts_as_foreign_until_the_first_save()
    {
        Stats.AddEnergySold(5);
        // The prepared save holds 5, while the store later holds 15, so the total tells which of
        // them was loaded.
        var prepared = new SaveData { SaveString = game.Restart().SaveText };
        Stats.AddEnergySold(10);
        game.Restart().Play(7);
        // The running manager has to go before the new one is attached to a node of its own.
        Manager.Node.Destroy();

        Scene.Add(new Node())
            .Attach(new BvkSaveManager(Asset.Require<TimeSaveSO>(nameof(TimeSaveSO))) { InitialSave = prepared });
        Assert.Equal((5, 1), (Stats.TotalEnergySold, game.Host.Preferences.GetInt("cloudLoad")));

        Manager.Save();
        Assert.False(LoadFromCloud);
    }

    [Fact]
    public void An_outside_reader_understands_the_save_of_a_real_game_and_the_game_one_that_it_wrote()
    {
        Stats.AddEnergySold(5);
        // One restart covers both directions: the outside formatter reads what the game wrote, and
        // the game then loads what the formatter wrote.
        game.Restart(meanwhile: () =>
        {
            var entries = (List<SaveStruct>)OutsideFormatter.Read(Convert.FromBase64String(game.SaveText));
            game.SaveText = Convert.ToBase64String(OutsideFormatter.Write(entries));
        });

        Assert.Equal(5, Stats.TotalEnergySold);
    }

    private sealed class Fragile : SaveableAsset
    {
        /// <summary>
        /// The getter works, so the property can be saved, but restoring it throws.
        /// </summary>
        [Save]
        public int Refusing { get => Count; set => throw new IOException(); }

        [Save]
        public int Count { get; set; }

        [Save]
        public List<BVKTime.SaveTimes>? Records { get; set; } = [];

        /// <summary>
        /// Throws after the entries were handed out, so each asset adds an error of its own.
        /// </summary>
        protected override void SaveLoaded() => throw new IOException();
    }
}
