/*
 * Plays both kinds of timed job from a new set to the paid refresh, yielding a name at each state.
 * Contracts and deposits have a method each, since their slots fill differently, and share
 * ClaimAll, which works on either board through ITimedJobBoard. Jobs are brought to their end with
 * ApplySpeedup instead of by playing out their full time. The steps run lazily and in order, so a
 * panel left open by one stop has to be closed before the next click.
 */
using Brenvik;
using Kestrum.Headless;

namespace Kestrum.Tools.Shots;

/// <summary>
/// The university's contracts and the bank's deposits in their tabs: to start, running, busy, done, all claimed, the
/// paid refresh and the chances.
/// </summary>
internal static class JobStops
{
    public static IEnumerable<string> PlayContracts(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints();
        // The research comes before the request, so that the new set is made with it in place.
        Stage.Research("ContractSlots", 1);
        Stage.Research("ContractMainReward", 0);
        var contracts = ContractManagerSO.Instance;
        contracts.RequestNewContracts();
        game.Play(1);
        game.Player.Click("Research");
        game.Play(1);
        game.Player.Click(new Term("ResearchTab_University"));
        game.Play(1);
        yield return "contracts-available";

        // Held from before the start, so that the speedup below reaches this same slot whatever
        // the tab shows by then.
        var first = contracts.ContractSlots[0];
        game.Player.Click(new Term("Jobs_Start"));
        game.Play(40);
        yield return "contracts-running";

        // A second start while the first contract runs brings up the busy message, which
        // General_GotIt closes.
        game.Player.Click(new Term("Jobs_Start"));
        game.Play(1);
        yield return "contracts-busy";
        game.Player.Click(new Term("General_GotIt"));
        game.Play(0.5);

        first.ApplySpeedup(first.RemainingTimeSeconds);
        game.Play(1.2);
        yield return "contracts-completed";

        ClaimAll(game, contracts);
        yield return "contracts-claimed";

        Asset.Require<CurrencySO>("Coins").SetAmount(40);
        game.Player.Click(new Term("Jobs_NewSet"));
        game.Play(0.5);
        yield return "contracts-refresh";
        // Leaves the refresh offer without paying for it.
        game.Player.PressBack();
        game.Play(0.5);

        game.Player.Click("Info");
        game.Play(0.5);
        yield return "contracts-chances";
    }

    public static IEnumerable<string> PlayDeposits(HeadlessGame game)
    {
        game.FinishLoading().HoldTicks().WithoutHints();
        // Set before the deposits are requested, so that the request already finds this income.
        PlayerStatsSO.Instance.PeakCashIncomePerMinute = 180;
        Stage.Research("DepositsSlots", 1);
        var deposits = DepositManagerSO.Instance;
        deposits.RequestNewDeposits();
        game.Play(1);
        game.Player.Click("Research");
        game.Play(1);
        game.Player.Click(new Term("ResearchTab_Bank"));
        game.Play(1);
        yield return "deposits-available";

        // Two deposits are started here, one more than with the contracts; it is the third start
        // that meets the busy message.
        game.Player.Click(new Term("Jobs_Start"));
        game.Play(1);
        game.Player.Click(new Term("Jobs_Start"));
        game.Play(300);
        yield return "deposits-running";

        game.Player.Click(new Term("Jobs_Start"));
        game.Play(1);
        yield return "deposits-busy";
        game.Player.Click(new Term("General_GotIt"));
        game.Play(0.5);

        var first = deposits.ActiveSlots[0];
        first.ApplySpeedup(first.RemainingTimeSeconds);
        // Yields before any time is played, so the row is seen at the very moment the deposit
        // ends; the 1.2 seconds come after.
        yield return "deposits-row-claimable";

        game.Play(1.2);
        yield return "deposits-completed";

        // Ends the other running deposits too, so that ClaimAll finds them ready to collect.
        foreach (var slot in deposits.DepositSlots.Where(slot => slot.IsActive))
            slot.ApplySpeedup(slot.RemainingTimeSeconds);
        game.Play(1.2);
        ClaimAll(game, deposits);
        yield return "deposits-claimed";

        Asset.Require<CurrencySO>("Coins").SetAmount(40);
        game.Player.Click(new Term("Jobs_NewSet"));
        game.Play(0.5);
        yield return "deposits-refresh";
        game.Player.PressBack();
        game.Play(0.5);

        game.Player.Click("Info");
        game.Play(0.5);
        yield return "deposits-chances";
    }

    /// <summary>Starts and finishes what is left, and claims each from its card.</summary>
    private static void ClaimAll<TSlot>(HeadlessGame game, ITimedJobBoard<TSlot> board)
        where TSlot : class, ITimedJobSlot
    {
        // The row is read afresh on each pass, because a claim changes it. The loop ends only when
        // no slot is pending, so each pass has to get one claimed.
        while (board.Row.FirstOrDefault(slot => slot.IsPending) is { } slot)
        {
            // A slot that already runs or has ended must not be started again.
            if (slot.IsAvailable)
                board.Start(slot);
            // One second more than is left, so a slot with 90 seconds to go gets 91 and one with
            // none still gets 1.
            slot.ApplySpeedup(slot.RemainingTimeSeconds + 1);
            game.Play(1.2);
            game.Player.Click(new Term("Jobs_Collect"));
            game.Play(1.5);
            // One claim can bring several reward screens, and the next Collect can be reached only
            // when they are gone.
            while (game.Player.Sees("Continue"))
            {
                game.Player.Click("Continue");
                game.Play(1);
            }
        }

        game.Play(1);
    }
}
