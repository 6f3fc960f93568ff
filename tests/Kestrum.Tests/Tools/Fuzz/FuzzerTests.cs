/*
 * Tests the fuzzer, which plays random inputs into a headless game, and the parts it relies on.
 * Two tests run whole Fuzzers from a seed and look at their failure, inputs and progress. The
 * others build a game with an Invariants over it, bring about one fault by hand and check what is
 * reported. The last covers the quoting of a folder for the replay command.
 */
using Brenvik;
using Kestrum.Tools.Fuzz;

namespace Kestrum.Tests.Tools.Fuzz;

public sealed class FuzzerTests
{
    [Fact]
    public void A_seed_plays_the_same_inputs_again_so_that_a_failure_can_be_replayed()
    {
        var (first, again) = (new Fuzzer(3, StartingPoint.NewGame), new Fuzzer(3, StartingPoint.NewGame));
        first.Play(Fuzzer.LeaveEvery);
        again.Play(Fuzzer.LeaveEvery);

        Assert.Null(first.Failure);
        Assert.Equal(Fuzzer.LeaveEvery, first.Played);
        Assert.Equal(first.LastInputs, again.LastInputs);
        // Play must be long enough to include a leaving, so that the replay is compared across
        // that step as well.
        Assert.Contains(first.LastInputs, input => input == "back to the map");
    }

    /// <summary>A window over the whole game whose middle is a panel, and whose sides a backdrop may close.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_screen_is_left_by_back_or_by_whatever_it_marks_as_a_way_out_and_is_a_fault_with_neither(
        bool backdropLeadsBack, bool backCloses, bool isLeft)
    {
        using var game = HeadlessGame.Start();
        var backdrop = new Button { LeadsBack = backdropLeadsBack, Children = [new Backdrop(Color.Hex(0x000000, 0.5f))] };
        // Declared ahead of its value because OnBack and Hide capture it; neither runs before it
        // is assigned.
        View window = null!;
        window = new View
        {
            Name = "Stuck",
            IsModal = true,
            OnBack = backCloses ? () => Hide() : null,
            Children = [backdrop, new Widget { Solid = true, Width = 400, Height = 600, Anchor = Anchor.Centre }],
        };
        // Clicking the backdrop closes the window in all three cases. With LeadsBack false and no
        // OnBack it is still a fault, since the backdrop is not marked as a way out.
        backdrop.Clicked += Hide;
        Scene.Add(new ScreenCanvas { Order = 1000, Children = [window] });
        window.Show(instant: true);
        var invariants = new Invariants(game);

        var fault = invariants.NoWayOut(new RandomPlayer(game, new Random(1)));

        Assert.Equal(isLeft, fault == null);
        Assert.Equal(!isLeft, fault?.Contains("Stuck", StringComparison.Ordinal) ?? false);
        // Holds in the stuck case too, so the count is of screens tried, not of screens
        // successfully left.
        Assert.Equal(1, invariants.ScreensLeft);

        void Hide() => window.Hide(instant: true);
    }

    [Fact]
    public void A_new_game_goes_through_the_opening()
    {
        var fuzzer = new Fuzzer(1, StartingPoint.NewGame);
        fuzzer.Play(2 * Fuzzer.LeaveEvery);

        Assert.Null(fuzzer.Failure);
        Assert.NotNull(fuzzer.OpeningDoneAfter);
        Assert.InRange(fuzzer.OpeningDoneAfter.Value, 1, 2 * Fuzzer.LeaveEvery);
    }

    [Theory]
    [InlineData(double.NaN, true)]
    [InlineData(double.PositiveInfinity, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Cash_that_is_not_a_number_or_deeper_in_debt_than_the_credit_is_a_fault(double beyondCredit, bool isFault)
    {
        using var game = HeadlessGame.Start();
        var invariants = new Invariants(game);
        Assert.Null(invariants.Broken());

        // With 0 beyond the credit the cash stands exactly at the limit, which is allowed; with 1
        // it is one too deep. NaN carries through the subtraction, and positive infinity becomes a
        // negative infinite amount.
        Stage.Cash.SilentSetAmount(-CityManagerSO.Instance.CurrentCreditAmount - beyondCredit);
        Assert.Equal(isFault, invariants.Broken()?.Contains("Cash", StringComparison.Ordinal) ?? false);
        Stage.Cash.SilentSetAmount(0);
    }

    [Fact]
    public void An_error_in_the_log_is_a_fault_once()
    {
        using var game = HeadlessGame.Start();
        var invariants = new Invariants(game);

        Log.Error("a fault of the game");
        Assert.Contains("a fault of the game", invariants.Broken());
        // The first call has used the error up, so one logged error does not fail every later
        // check.
        Assert.Null(invariants.Broken());
    }

    /// <summary>
    /// Single quotes keep spaces and $HOME literal. A quote inside the folder closes the word, adds
    /// an escaped quote and opens it again, and an empty folder becomes '' so that the argument
    /// does not vanish.
    /// </summary>
    [Theory]
    [InlineData("/tmp/saves/chapter-11", "/tmp/saves/chapter-11")]
    [InlineData("/tmp/my saves/chapter-11", "'/tmp/my saves/chapter-11'")]
    [InlineData("/tmp/it's $HOME", "'/tmp/it'\\''s $HOME'")]
    [InlineData("", "''")]
    public void A_save_folder_in_the_replay_command_pastes_as_one_word(string folder, string printed) =>
        Assert.Equal(printed, ShellWord.Quote(folder));
}
