/*
 * Plays contracts and deposits the way a player does, by clicking through the research screen,
 * across restarts and midnight. The tests start a job, leave the game, come back, collect, and
 * check that it paid exactly once and that its card outlived the new day. Slots are looked up by
 * id after a restart, as the objects from before belong to the game that was left. WithoutHints is
 * called again after each restart. Helpers open a tab from the map, finish and claim all
 * contracts, and lead back through the reward screens.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Jobs;

// The game starts at 09:00 UTC, so sixteen hours away cross midnight.
public sealed class JobsByClicksTests : IDisposable
{
    private static readonly TimeSpan PastMidnight = TimeSpan.FromHours(16);

    private readonly HeadlessGame game = HeadlessGame.Start().WithoutHints();

    private static ContractManagerSO Contracts => ContractManagerSO.Instance;

    private static DepositManagerSO Deposits => DepositManagerSO.Instance;

    private static CurrencySO Points => UniversityManagerSO.Instance.ResearchPointsCurrency;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private ScriptedPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_contract_runs_across_a_restart_and_midnight_keeps_its_card_through_the_new_day_and_pays_once()
    {
        OpenTab("University");
        Player.Click("Start");
        var slot = Contracts.ContractSlots[0];
        Assert.True(slot.IsActive);
        // Written down now, since the old slot can no longer be asked after the restart.
        var (id, minutes, reward) = (slot.Contract!.ContractId, slot.Contract.DurationMinutes, slot.MainReward!.Value.Amount);

        // Half the length away leaves half of it in seconds, minutes × 30. A contract of 4 minutes
        // would have between 105 and 121 seconds left.
        game.Restart(away: TimeSpan.FromMinutes(minutes / 2)).WithoutHints();
        Assert.True(Running(id).IsActive);
        // Only the seconds played and spent loading come off besides; the time away counts the device's uptime in whole
        // seconds, which a short loading screen does not make up for.
        Assert.InRange(Running(id).RemainingTimeSeconds, minutes * 30 - 15, minutes * 30 + 1);

        game.Restart(away: PastMidnight).WithoutHints();
        game.Play(2);
        Assert.True(Running(id).IsCompleted);
        // The finished contract stays in addition to a full new set, so the row is one longer than
        // the slot count.
        Assert.Equal(1 + Contracts.SlotCount, Contracts.ContractSlots.Count);
        Assert.Single(game.Host.Analytics.Named("contracts_daily_refreshed"));
        // The research button counts the finished contract until it is claimed.
        Assert.Equal(1, ControlCenterHUDButtonUI.Instance!.TotalCount);

        Points.SetAmount(0);
        OpenTab("University");
        Player.Click("Collect");
        Collect();
        // Ticks are not held in this test, so up to 5 points may come in besides the reward.
        Assert.InRange(Points.Amount, reward, reward + 5);
        Assert.Equal(1, PlayerStatsSO.Instance.TotalContractsCompleted);
        Assert.Single(game.Host.Analytics.Named("contract_claimed"));
        Assert.True(Running(id).IsClaimed);
        Assert.Equal(0, ControlCenterHUDButtonUI.Instance.TotalCount);

        OpenTab("University");
        Assert.False(Player.Sees("Collect"));
    }

    [Fact]
    public void A_deposit_runs_across_a_restart_is_sped_up_from_its_row_and_pays_its_locked_cash_once()
    {
        // Set before the start, because starting locks the pay at the income of that moment.
        PlayerStatsSO.Instance.PeakCashIncomePerMinute = 120;
        Asset.Require<TimedSpeedupSO>("Speedup8Hours").SetOwned(1);
        OpenTab("Bank");
        Player.Click("Start");
        var slot = Deposits.DepositSlots[0];
        var (id, minutes, locked) = (slot.Deposit!.DepositId, slot.Deposit.DurationMinutes, slot.LockedRewardAmount);
        // The same sum as the manager's, with a floor of 1.
        Assert.Equal(Math.Max(1, 120 * minutes * slot.Deposit.DepositType.RewardTimeMultiplier), locked, 1e-6);

        // The best income rises meanwhile, and the promise stays.
        PlayerStatsSO.Instance.PeakCashIncomePerMinute = 1_000;
        // Ticks are held from here on, so that no income mixes with the cash compared at the end.
        game.Restart(away: TimeSpan.FromMinutes(1)).WithoutHints().HoldTicks();
        var running = Deposits.DepositSlots.Single(slot => slot.Deposit?.DepositId == id);
        Assert.InRange(running.RemainingTimeSeconds, (minutes - 1) * 60 - 15, (minutes - 1) * 60);
        Assert.Equal(locked, running.MainReward!.Value.Amount);

        OpenTab("Bank");
        Player.Click(SpeedupButtonUI.NodeName);
        game.Play(0.5);
        Player.Click(Asset.Require<TimedSpeedupSO>("Speedup8Hours").Title);
        game.Play(0.5);
        // Read just before the click, so the difference is the deposit's pay alone.
        double cash = Stage.Cash.Amount;
        Player.Click("Collect");
        game.Play(2);
        Assert.Equal(cash + locked, Stage.Cash.Amount, 1e-6);
        Assert.True(running.IsClaimed);
        Assert.Equal(1, PlayerStatsSO.Instance.TotalDepositsCompleted);
        Assert.Single(game.Host.Analytics.Named("deposit_claimed"));
    }

    [Fact]
    public void A_deposit_left_running_over_midnight_is_done_on_return_kept_through_the_new_day_and_paid_once_from_its_card()
    {
        PlayerStatsSO.Instance.PeakCashIncomePerMinute = 60;
        OpenTab("Bank");
        Player.Click("Start");
        var slot = Deposits.DepositSlots[0];
        var (id, locked) = (slot.Deposit!.DepositId, slot.LockedRewardAmount);

        // Leaves the bank screen before the restart.
        BackToMap();
        game.Restart(away: PastMidnight).WithoutHints().HoldTicks();
        game.Play(2);
        // Deposit may be null in a slot, hence the conditional access. Single also proves that the
        // kept deposit is there just once.
        var done = Deposits.DepositSlots.Single(slot => slot.Deposit?.DepositId == id);
        Assert.True(done.IsCompleted);
        Assert.Equal(1 + Deposits.SlotCount, Deposits.DepositSlots.Count);

        OpenTab("Bank");
        double cash = Stage.Cash.Amount;
        Player.Click("Collect");
        Collect();
        Assert.Equal(cash + locked, Stage.Cash.Amount, 1e-6);
        Assert.Equal((DepositState.Claimed, 1), (done.State, PlayerStatsSO.Instance.TotalDepositsCompleted));
        // Opened afresh to see that the claimed card no longer offers anything to collect.
        OpenTab("Bank");
        Assert.False(Player.Sees("Collect"));
    }

    [Fact]
    public void Once_all_are_claimed_a_new_set_is_bought_for_coins_refused_when_short_and_drawn_free_after_midnight()
    {
        // The offer of a new set is looked for once nothing is left to start or collect.
        ClaimAll();
        Coins.SetAmount(30);
        OpenTab("University");
        Assert.True(Player.Sees("New set"));
        var claimed = Contracts.ContractSlots.ToList();

        // The first click opens the offer and the second confirms it, at the first price: 30 - 8 =
        // 22.
        Player.Click("New set").Click("Refresh");
        Assert.Equal(22, Coins.Amount);
        Assert.True(Player.Sees("Start"));
        Assert.DoesNotContain(Contracts.ContractSlots, claimed.Contains);
        var spend = Assert.Single(game.Host.Analytics.Named("premium_currency_spent"));
        Assert.Equal(("contract_refresh", 8.0), ((string)spend["sink_type"]!, (double)spend["amount"]!));

        // Too few coins for the second, at 12: nothing changes.
        ClaimAll();
        Coins.SetAmount(5);
        OpenTab("University");
        // Copied again, as the row was replaced by the refresh and must now stay the same.
        claimed = [.. Contracts.ContractSlots];
        Player.Click("New set").Click("Refresh");
        // The refresh count stays at 1 as well, so a refused purchase does not raise the next
        // price.
        Assert.Equal((5, 1), (Coins.Amount, Contracts.DailyRefreshCount));
        Assert.Equal(claimed, Contracts.ContractSlots);
        Assert.Single(game.Host.Analytics.Named("premium_currency_spent"));
        Assert.True(Player.Sees("New set"));

        BackToMap();
        game.Restart(away: PastMidnight).WithoutHints();
        OpenTab("University");
        // The new day has drawn a set for free, so there is something to start and no set to buy,
        // and the price is back at 8.
        Assert.False(Player.Sees("New set"));
        Assert.True(Player.Sees("Start"));
        Assert.Equal(8, Contracts.CurrentRefreshCost!.Value.Amount);
    }

    private static ContractSlot Running(string id) => Contracts.ContractSlots.Single(slot => slot.Contract?.ContractId == id);

    /// <summary>Finishes and claims every contract, as many minutes of play would.</summary>
    private void ClaimAll()
    {
        BackToMap();
        // Looks for the next pending slot anew each time. Claiming each before the next is started
        // respects the limit of one running contract, and the assertion stops the loop if a claim
        // fails, which would otherwise find the same slot forever.
        while (Contracts.ContractSlots.FirstOrDefault(slot => slot.IsPending) is { } slot)
        {
            Contracts.StartContract(slot);
            slot.ApplySpeedup(slot.RemainingTimeSeconds);
            Assert.True(Contracts.ClaimContract(slot, null));
        }

        // Lets the reward screens come up before they are clicked away.
        game.Play(1.5);
        Collect();
    }

    /// <summary>The research button opens the screen on the tab of what is done, if anything is: then the tab is up already.</summary>
    private void OpenTab(string tab)
    {
        // The research button is clicked from the map, so whatever is open is closed first.
        BackToMap();
        Player.Click("Research");
        game.Play(1);
        // Any name other than Bank is taken as the university tab.
        int index = tab == "Bank" ? ResearchMainPanelController.BankTabIndex : ResearchMainPanelController.UniversityTabIndex;
        if (ResearchMainPanelController.Instance!.Tabs.CurrentActiveToggleIndex != index)
            Player.Click(tab);
        game.Play(1);
    }

    /// <summary>
    /// Ends on the map, so a test that wants to look at the cards again has to open the tab once
    /// more.
    /// </summary>
    private void Collect() => game.ContinueThroughRewards().BackToMap();

    private void BackToMap() => game.BackToMap();
}
