/*
 * Tests the rules of contracts and deposits, the two boards of timed jobs, without touching the
 * screens. A slot is started, runs until its end time or a speedup, is completed, and is then
 * claimed for its reward. Ticks are held, so the tests move time themselves through speedups, the
 * fake clock and the timer update. They cover durations, paid and daily refreshes, pay, saving,
 * and what research changes on jobs that wait or already run. Two helpers at the end check a paid
 * and a refused refresh on either board.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Jobs;

public sealed class JobRulesTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start().HoldTicks();

    private static ContractManagerSO Contracts => ContractManagerSO.Instance;

    private static DepositManagerSO Deposits => DepositManagerSO.Instance;

    private static CurrencySO Coins => Asset.Require<CurrencySO>("Coins");

    private static BVKTime Clock => BVKTime.Instance!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count follows from the range: 3 to 5 minutes is 120 seconds, or 24 steps and 25 values.
    /// In the last case the longest is below the shortest, and the shortest, 6 minutes, is the one
    /// value drawn.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 25)]
    [InlineData(1, 2, 13)]
    [InlineData(60, 60, 1)]
    [InlineData(6, 4, 1)]
    public void A_duration_is_a_whole_number_of_five_second_steps_from_the_shortest_to_the_longest(int min, int max, int count)
    {
        var type = new ContractTypeSO { Name = new Term("Contract_LabReport"), MinDurationMinutes = min, MaxDurationMinutes = max };

        // With 4000 draws from at most 25 values, missing one is practically impossible. Rounding
        // removes the error of minutes held as fractions, such as 3 minutes 5 seconds, which would
        // otherwise spoil Distinct and the remainder below.
        var seconds = Enumerable.Range(0, 4000).Select(_ => Math.Round(type.GetRandomDurationMinutes() * 60, 6)).Distinct().ToList();

        Assert.Equal(count, seconds.Count);
        Assert.All(seconds, second => Assert.Equal(0, (second - min * 60) % 5));
        Assert.Equal(min * 60, seconds.Min());
        Assert.Equal(Math.Max(min, max) * 60, seconds.Max());
    }

    [Fact]
    public void Paid_refreshes_cost_more_each_time_take_their_price_once_and_stop_at_the_daily_limit()
    {
        // Each price is half again the one before, to whole coins: 15 becomes 22.5 and is charged
        // as 23. The helper sets the coins to 100 for each board, so neither pays from what the
        // other left.
        AssertPaidRefreshes(Contracts, "contract", [8, 12, 18]);
        AssertPaidRefreshes(Deposits, "deposit", [10, 15, 23]);

        // The next day the count starts again, and what runs holds a refresh back.
        Clock.StartFakeUTCNow(Clock.UTCNow.Date.AddDays(1).AddHours(1));
        // The price is back at the first step, 8.
        Assert.Equal(8, Contracts.CurrentRefreshCost!.Value.Amount);
        // The 52 coins left by the deposits would pay for a refresh, so the running contract is
        // the reason it is refused.
        Assert.True(Contracts.StartContract(Contracts.ContractSlots[0]));
        AssertRefused(Contracts);
    }

    [Fact]
    public void At_midnight_what_runs_or_waits_to_be_claimed_stays_and_a_full_set_comes_after_it()
    {
        Stage.Research("ContractSlots", 0);
        // Brings the row up to the researched count before the slots are used, giving three.
        Contracts.SyncSlotsWithResearch();
        var slots = Contracts.ContractSlots;
        Assert.Equal(3, slots.Count);
        // The three slots are brought to claimed, completed and active in turn. Only one may run
        // at a time, so each is finished before the next is started.
        Assert.True(Contracts.StartContract(slots[0]));
        slots[0].ApplySpeedup(slots[0].RemainingTimeSeconds);
        Contracts.UpdateContractTimers();
        Assert.True(Contracts.ClaimContract(slots[0], null));
        Assert.True(Contracts.StartContract(slots[1]));
        slots[1].ApplySpeedup(slots[1].RemainingTimeSeconds);
        Contracts.UpdateContractTimers();
        Assert.True(Contracts.StartContract(slots[2]));
        var (completed, active) = (slots[1], slots[2]);

        Clock.StartFakeUTCNow(Clock.UTCNow.Date.AddDays(1).AddSeconds(1));
        Contracts.UpdateContractTimers();

        // The claimed slot is gone, and the two kept ones stand before the new set.
        Assert.Equal([completed, active], Contracts.ContractSlots.Take(2));
        // Kept slots hold on to their index, 1 and 2, while the new ones are numbered by their
        // place in the row, 2 to 4. An index can therefore occur twice and does not identify a
        // slot.
        Assert.Equal([1, 2, 2, 3, 4], Contracts.ContractSlots.Select(slot => slot.SlotIndex));
        Assert.All(Contracts.ContractSlots.Skip(2), slot => Assert.Equal(ContractState.Available, slot.State));
        var logged = Assert.Single(game.Host.Analytics.Named("contracts_daily_refreshed"));
        // The event carries its numbers as long, and the total is 1 active + 1 completed + 3 added
        // = 5.
        Assert.Equal((1L, 1L, 3L, 5L), ((long)logged["active_before"]!, (long)logged["completed_before"]!, (long)logged["slots_added"]!, (long)logged["total_slots_after"]!));
    }

    [Fact]
    public void A_job_pays_once_and_only_when_done_and_the_one_running_limit_turns_a_second_away()
    {
        var points = UniversityManagerSO.Instance.ResearchPointsCurrency;
        var (first, second) = (Contracts.ContractSlots[0], Contracts.ContractSlots[1]);
        // A claim is refused before the start and again while the contract runs.
        Assert.False(Contracts.ClaimContract(first, null));
        Assert.True(Contracts.StartContract(first));
        Assert.False(Contracts.StartContract(second));
        Assert.True(second.IsAvailable);
        Assert.False(Contracts.ClaimContract(first, null));

        // A minute more than needed is cut off: nothing remains, and progress is 1, not above.
        first.ApplySpeedup(first.RemainingTimeSeconds + 60);
        Assert.Equal((0, 1), (first.RemainingTimeSeconds, first.ProgressPercent));
        // Emptied first, so the amount after the claim is the reward alone and a second payment
        // would show.
        points.SetAmount(0);
        Assert.True(Contracts.ClaimContract(first, null));
        Assert.False(Contracts.ClaimContract(first, null));

        Assert.Equal(first.MainReward!.Value.Amount, points.Amount, 1e-9);
        Assert.Equal(1, PlayerStatsSO.Instance.TotalContractsCompleted);
        // The claim is logged as contract_claimed, so nothing is expected under this name.
        Assert.Empty(game.Host.Analytics.Named("contract_completed"));
    }

    [Fact]
    public void A_deposit_pays_its_best_income_over_its_length_until_it_starts_and_then_keeps_that_promise()
    {
        var stats = PlayerStatsSO.Instance;
        var slot = Deposits.DepositSlots[0];
        var deposit = slot.Deposit!;
        // Without any income the pay does not fall to zero but to 1.
        stats.PeakCashIncomePerMinute = 0;
        Assert.Equal(1, slot.MainReward!.Value.Amount);

        stats.PeakCashIncomePerMinute = 50;
        double full = 50 * deposit.DurationMinutes * deposit.DepositType.RewardTimeMultiplier;
        Assert.Equal(full, slot.MainReward!.Value.Amount, 1e-6);

        // A stronger cut shortens it and so lowers what it pays.
        deposit.ApplyTimeReduction(0.3);
        // The reduction is a share of the base length, not of the length already cut, so the calls
        // do not add up.
        Assert.Equal(deposit.BaseDurationMinutes * 0.7, deposit.DurationMinutes, 1e-9);
        Assert.Equal(full * 0.7, slot.MainReward!.Value.Amount, 1e-6);
        // A cut above the whole stops at one hundredth of the base length.
        deposit.ApplyTimeReduction(1.5);
        Assert.Equal(deposit.BaseDurationMinutes * 0.01, deposit.DurationMinutes, 1e-9);
        // Takes the cut away again, so the deposit starts at full length and locks the full pay.
        deposit.ApplyTimeReduction(0);

        Assert.True(Deposits.StartDeposit(slot));
        var end = slot.EndTime;
        // Ten times the income would now pay ten times as much, had the start not locked the
        // amount.
        stats.PeakCashIncomePerMinute = 500;
        Assert.Equal(full, slot.MainReward!.Value.Amount, 1e-6);

        // The research that shortens deposits moves a running one's end earlier, and never later.
        deposit.BaseDurationMinutes *= 2;
        // Twice the base length would end later, so the end stays where it was.
        Deposits.RecalculateDepositDurations();
        Assert.Equal(end, slot.EndTime);
        // A quarter of the doubled length is half the first one. That ends sooner, so the end is
        // counted anew from the start time, and the pay stays locked.
        deposit.BaseDurationMinutes /= 4;
        Deposits.RecalculateDepositDurations();
        Assert.Equal(slot.StartTime.AddMinutes(deposit.DurationMinutes), slot.EndTime);
        Assert.Equal(full, slot.MainReward!.Value.Amount, 1e-6);
    }

    [Fact]
    public void A_saved_row_comes_back_by_its_type_names_and_a_date_ahead_of_the_clock_is_taken_as_today()
    {
        var slots = Contracts.ContractSlots;
        Assert.True(Contracts.StartContract(slots[1]));
        var saved = Contracts.SaveData;
        // The copy keeps the row's times and state but names a type that does not exist.
        var gone = saved.Slots![1] with { ContractTypeName = "RetiredContract" };
        saved.Slots[1] = gone;
        saved.LastRefreshDate = Clock.UTCNow.AddDays(3);
        var kept = slots[0].Contract!;

        // Setting the property loads the row, so the slots are read from the manager again below.
        Contracts.SaveData = saved;

        Assert.Equal(Clock.UTCNow.Date, Contracts.LastRefreshDate);
        var (first, second) = (Contracts.ContractSlots[0], Contracts.ContractSlots[1]);
        Assert.Equal((kept.ContractId, kept.ContractType, kept.DurationMinutes), (first.Contract!.ContractId, first.Contract.ContractType, first.Contract.DurationMinutes));
        Assert.Equal((kept.MainReward, kept.BonusReward), (first.MainReward, first.BonusReward));
        // A row of unknown type keeps its state and end time and merely has no contract, so code
        // that reads a slot must allow for null.
        Assert.Null(second.Contract);
        Assert.Equal((ContractState.Active, gone.EndTime), (second.State, second.EndTime));
    }

    [Fact]
    public void A_running_slot_whose_type_was_retired_completes_unseen_and_is_not_counted_on_the_research_button()
    {
        var slot = Contracts.ContractSlots[0];
        Assert.True(Contracts.StartContract(slot));
        var saved = Contracts.SaveData;
        saved.Slots![0] = saved.Slots[0] with { ContractTypeName = "RetiredContract" };
        Contracts.SaveData = saved;
        var orphan = Contracts.ContractSlots[0];

        orphan.ApplySpeedup(orphan.RemainingTimeSeconds);
        Contracts.UpdateContractTimers();

        // Completed and empty at once: the time runs out as usual, but there is no contract to
        // collect. A completed slot that has one would add 1 to the button's count.
        Assert.True(orphan is { IsCompleted: true, IsEmpty: true });
        Assert.Equal(0, ControlCenterHUDButtonUI.Instance!.TotalCount);
    }

    [Fact]
    public void Research_adds_slots_shortens_jobs_a_running_one_only_sooner_and_raises_the_pay_of_contracts_not_started()
    {
        var (running, waiting) = (Contracts.ContractSlots[0], Contracts.ContractSlots[1]);
        var deposit = Deposits.DepositSlots[0];
        Assert.True(Contracts.StartContract(running));
        Assert.True(Deposits.StartDeposit(deposit));
        // Noted before the upgrades, because the slots below are the same objects and change in
        // place.
        var (contractEnd, depositEnd, locked) = (running.EndTime, deposit.EndTime, deposit.LockedRewardAmount);
        var (runningPay, waitingPay, waitingMinutes) = (running.MainReward!.Value.Amount, waiting.MainReward!.Value.Amount, waiting.Contract!.DurationMinutes);

        // No sync or recalculation is called after the upgrades, so both boards have to follow the
        // research by themselves.
        foreach (string research in new[] { "ContractSlots", "ContractTimeReduction", "ContractMainReward", "DepositsSlots", "DepositsTimeReduction" })
            Asset.Require<ResearchSO>(research + "Research").ApplyUpgrade();

        Assert.Equal((Contracts.SlotCount, Deposits.SlotCount), (Contracts.ContractSlots.Count, Deposits.DepositSlots.Count));
        Assert.Equal(running.StartTime.AddMinutes(running.Contract!.DurationMinutes), running.EndTime);
        Assert.True(running.EndTime < contractEnd && deposit.EndTime < depositEnd);
        Assert.True(waiting.Contract.DurationMinutes < waitingMinutes);
        // A contract that has started keeps its pay, while the waiting one gains from the same
        // upgrade.
        Assert.Equal(runningPay, running.MainReward!.Value.Amount);
        Assert.True(waiting.MainReward!.Value.Amount > waitingPay);
        Assert.Equal(locked, deposit.MainReward!.Value.Amount);
    }

    [Fact]
    public void The_paid_refreshes_of_the_day_are_still_counted_after_a_restart()
    {
        Coins.SetAmount(100);
        Assert.True(Contracts.RequestNewContracts());
        Assert.True(Deposits.RequestNewDeposits());

        // One minute away stays within the same day, so the counts must survive. A new day would
        // set them back.
        game.Restart(away: TimeSpan.FromMinutes(1));

        Assert.Equal((1, 1), (Contracts.DailyRefreshCount, Deposits.DailyRefreshCount));
        Assert.Equal((12, 15), (Contracts.CurrentRefreshCost!.Value.Amount, Deposits.CurrentRefreshCost!.Value.Amount));
    }

    /// <summary>
    /// Buys one refresh at each listed price, then expects the next to be refused. It works on both
    /// boards through their shared interface; kind is the word their analytics names begin with.
    /// </summary>
    private void AssertPaidRefreshes<TSlot>(ITimedJobBoard<TSlot> board, string kind, double[] prices)
    {
        Coins.SetAmount(100);
        double left = 100;
        foreach (double price in prices)
        {
            // Copied, so that a row changed in place could not be compared with itself.
            var before = board.Row.ToList();
            Assert.Equal(price, board.CurrentRefreshCost!.Value.Amount);
            Assert.True(board.RequestRefresh());
            left -= price;
            Assert.Equal(left, Coins.Amount);
            // Not one slot of the old row may appear in the new one.
            Assert.DoesNotContain(board.Row, before.Contains);
        }

        // Coins are left, 100 - 38 = 62 for contracts and 100 - 48 = 52 for deposits, so it is the
        // daily limit that refuses.
        AssertRefused(board);
        // Both boards log their spending under one event name, so the sink type picks out those of
        // this board.
        var spends = game.Host.Analytics.Named("premium_currency_spent").Where(spend => (string)spend["sink_type"]! == kind + "_refresh").ToList();
        Assert.Equal(prices, spends.Select(spend => (double)spend["amount"]!));
        Assert.All(spends, spend => Assert.Equal(kind + "s_paid_refresh", spend["item_id"]));
        Assert.Equal(left, (double)spends[^1]["balance_after"]!);
        Assert.Equal([1L, 2L, 3L], game.Host.Analytics.Named(kind + "s_paid_refresh").Select(logged => logged["daily_refresh_count_after"]));
    }

    /// <summary>
    /// A refusal must leave no trace: the same slots, the same coins, and not a single analytics
    /// event more.
    /// </summary>
    private void AssertRefused<TSlot>(ITimedJobBoard<TSlot> board)
    {
        var (row, coins, events) = (board.Row.ToList(), Coins.Amount, game.Host.Analytics.Events.Count);
        Assert.False(board.RequestRefresh());
        Assert.Equal(row, board.Row);
        Assert.Equal(coins, Coins.Amount);
        Assert.Equal(events, game.Host.Analytics.Events.Count);
    }
}
