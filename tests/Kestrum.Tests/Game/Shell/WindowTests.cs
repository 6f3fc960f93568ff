/*
 * Drives the modal window, the info table, toasts, spoken messages and the speech bubble through
 * taps, the wheel and the back key, and checks what closes, what runs and what reaches the map.
 * The windows are reached through shared instances, so several tests show one twice to prove that
 * nothing of the first showing is left. Actions and map taps land in one list in the order they
 * happen; comparing that whole list also rules out extra effects. Short plays between steps let
 * windows open or close before the next check.
 */
using Brenvik;
using static Brenvik.AnimatedButtonSettings;

namespace Kestrum.Tests.Game.Shell;

public sealed class WindowTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().Resize(1920, 1080).Play(1);
    private readonly List<string> happened = [];

    public WindowTests() => Touch.Tap.Subscribe(finger => happened.AddRange(finger.StartedOverInterface ? [] : ["map"]));

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_runs_its_latest_action_from_its_button_and_from_no_way_of_closing_it()
    {
        // The third way is a tap at (1, 1), in the corner of the display and outside the window.
        foreach (var close in (Action[])[() => Player.Click("Close"), () => Player.PressBack(), () => Player.Tap(Vector2.One)])
        {
            ModalWindowUI.Instance!.ShowWithSubPanelButton(
                null, "Question", "", "Buy", "25", () => happened.Add("bought"), ButtonColor.Green);
            game.Play(0.4);
            // A tap on the window's own title must not count as a tap outside it, so the price is
            // still seen afterwards.
            Player.Tap(PlaceOf("Question"));
            Assert.True(game.Play(0.4).Player.Sees("25"));

            close();
            Assert.False(game.Play(0.4).Player.Sees("Question"));
        }

        // The same window is shown again with another action, so a leftover button or handler from
        // "Buy" would show up here or as "bought" in the list.
        ShowNotice();
        Assert.False(Player.Sees("Buy"));
        Assert.False(Player.Click("Agree").Sees("Notice"));
        Assert.Equal(["agreed"], happened);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void A_double_click_that_closes_a_window_acts_once_and_misses_the_map(double pause)
    {
        ShowNotice();
        // Taken once, because PlaceOf finds only active labels and would throw when the window has
        // gone before the second tap.
        var button = PlaceOf("Agree");

        Player.Tap(button);
        game.Play(pause).Player.Tap(button);
        Assert.Equal(["agreed"], happened);

        // The same spot must reach the map again soon after, so whatever swallowed the second tap
        // may not linger.
        game.Play(0.4).Player.Tap(button);
        Assert.Equal(["agreed", "map"], happened);
    }

    [Fact]
    public void A_double_click_that_opens_a_window_does_not_close_it_again()
    {
        var open = Buttons.Text(ButtonColor.Blue, Buttons.Caption("Help"));
        open.Button.Anchor = Anchor.TopLeft;
        open.OnClick += () => InfoTableModalUI.Instance!.Show("Table", "", "", "", null);
        Sandbox.Show(open.Button);

        Player.Tap(PlaceOf("Help"));
        // By now the table lies over the button, so this tap falls to the window's side of things
        // and would close it if taken as a tap outside. The full second afterwards gives such a
        // closing time to show.
        game.Play(0.2).Player.Tap(PlaceOf("Help"));

        Assert.True(game.Play(1).Player.Sees("Table"));
    }

    [Fact]
    public void Escape_closes_one_thing_at_a_time_from_the_front()
    {
        // Opened from back to front: the sliding screen, then the table, then the notice. The back
        // key must undo them in the reverse order.
        var close = Buttons.Close();
        close.OnClick += Navigation.Back;
        var screen = Views.Sliding(new Sheet(SpritesDB.Instance.CashIcon, new Label(Theme.Title, "Screen"), close, new Widget()));
        Sandbox.Show(screen).Attach(new NavigationGraph(new("Open", screen) { Back = "Shut" }, new("Shut")));
        InfoTableModalUI.Instance!.Show("Table", "", "", "", null);
        ShowNotice();

        string[] titles = ["Notice", "Table", "Screen"];
        // PressBack runs once per round, when the method group is formed, and Sees then runs for
        // each title. After one press "Table" and "Screen" remain, after two "Screen", after three
        // none.
        for (int closed = 1; closed <= titles.Length; closed++)
            Assert.Equal(titles.Skip(closed), titles.Where(Player.PressBack().Sees));
    }

    [Fact]
    public void A_long_table_scrolls_and_the_next_one_starts_at_its_top_in_the_same_rows()
    {
        ShowTable(40);
        Assert.False(Player.Sees("Row 40"));
        Assert.True(Player.TurnWheel(Display.Size / 2, notches: -50).Sees("Row 40"));

        // The table was left scrolled to its end, so seeing the first row proves that the new
        // showing went back to the top.
        ShowTable(30);
        Assert.True(Player.Sees("Row 1"));

        ShowTable(2);
        Assert.Equal((true, false), (Player.Sees("Row 2"), Player.Sees("Row 3")));
        // The first table made 40 rows, and the shorter ones reuse them and hide the rest, so the
        // count neither grows nor shrinks.
        Assert.Equal(40, InfoTableModalUI.Instance!.Node.FindAll<TextFieldParameterUI>().Count);

        void ShowTable(int count)
        {
            InfoTableModalUI.Instance!.Show(
                "Table", "", "", "", [.. Enumerable.Range(1, count).Select(row => new InfoTableRowData($"Row {row}", "Value"))]);
            game.Play(0.4);
        }
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time()
    {
        // The second toast comes at 2.5 seconds, is still there at 5 and gone at 6. If the first
        // one's time ran on, it would take the second away early.
        ToastMessageUI.Instance!.Show("First", "");
        game.Play(2.5);
        ToastMessageUI.Instance.Show("Second", "");

        Assert.True(game.Play(2.5).Player.Sees("Second"));
        Assert.False(game.Play(1).Player.Sees("Second"));
    }

    [Fact]
    public void A_toast_over_the_reward_screen_keeps_clear_of_its_headline()
    {
        RewardHelper.ShowResearchUpgrade(Asset.Require<ResearchSO>("Generator1Research"), 1);
        ToastMessageUI.Instance!.Show("Sped up by 05:00", "");
        game.Play(1);

        var toast = Scene.Root.FindAll<Label>().Single(label => label.Text == "Sped up by 05:00").FindAbove<View>()!.ScreenRect;
        var headlines = Scene.Root.FindAll<Label>().Where(label => label.IsActiveInScene && label.PlainText.StartsWith('-')).ToList();
        // The count keeps the check below from passing merely because no headline was found.
        Assert.Equal(2, headlines.Count);
        Assert.All(headlines, headline => Assert.False(headline.ScreenRect.Overlaps(toast), $"The toast covers {headline.PlainText}."));
    }

    [Fact]
    public void A_toast_lets_taps_through_to_what_lies_under_it()
    {
        ToastMessageUI.Instance!.Show("Done", "Well done");
        game.Play(0.5);
        var toast = Scene.Root.FindAll<Label>().First(label => label.Text == "Well done").FindAbove<View>()!;

        Assert.True(Player.Sees("Done"));
        // Nothing under the point counts as letting taps through, hence the false for null;
        // otherwise the widget hit must lie outside the toast.
        Assert.False(Hits.At(toast.ScreenRect.Centre)?.IsWithin(toast) ?? false);
    }

    [Fact]
    public void A_spoken_message_cannot_be_closed_in_its_first_half_second()
    {
        var message = TutorialMessageUI.Instance!;
        message.ShowMessageEngineer("First");
        game.Play(0.4);
        message.ShowMessageMirel("Second");

        Player.Tap(Vector2.One).PressBack().Tap(PlaceOf("Second"));
        Assert.True(message.IsOpened && Player.Sees("Mirel"));

        // The waits add up to 0.6 seconds since the first message but only 0.2 since the second,
        // so the half second runs from the opening and a following message does not start it anew.
        game.Play(0.2).Player.Click("Second");
        Assert.False(message.IsOpened);
        Assert.Empty(happened);
    }

    [Fact]
    public void A_speech_bubble_lets_taps_through_and_returns_to_its_own_layer()
    {
        var bubble = TutorialMessageWorld.Instance!;
        var canvas = bubble.Node.FindAll<WorldCanvas>()[0];
        bubble.ShowMessageInWorldSortLayer("Hot!", Vector2.Zero, 7);
        Assert.Equal((Sorting.Standing, 7), (canvas.Layer, canvas.Order));

        // The first call moved the canvas to another layer and order; a plain message must restore
        // both, or the bubble would keep the sorting of the earlier one.
        bubble.ShowMessage("Here", Camera.Main!.Position);
        game.Play(0.4).Player.Tap(PlaceOf("Here"));

        Assert.Equal((Sorting.Speech, 0), (canvas.Layer, canvas.Order));
        Assert.Equal(["map"], happened);
    }

    private static Vector2 PlaceOf(string text) =>
        Scene.Root.FindAll<Label>().First(label => label.IsActiveInScene && label.Text == text).ScreenRect.Centre;

    private void ShowNotice()
    {
        ModalWindowUI.Instance!.ShowWithSimpleButton(null, "Notice", "", "Agree", () => happened.Add("agreed"), ButtonColor.Blue);
        game.Play(0.4);
    }
}
