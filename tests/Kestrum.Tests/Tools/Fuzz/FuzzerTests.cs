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
        Assert.Contains(first.LastInputs, input => input == "back to the map");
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
        Assert.Null(invariants.Broken());
    }
}
