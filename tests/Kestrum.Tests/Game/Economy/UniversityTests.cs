/*
 * Checks the university's income of research points in a headless game: when its timer pays, how
 * the cap cuts a payment, and how the plate in the world shows it. Each test gets its own game,
 * started by the field and closed by Dispose, and reaches the manager and its currency through the
 * two static properties. Tests that count ticks call HoldTimer first, so that time passes only
 * through their own calls to UpdateTick and PerformUniversityTick.
 */
using Brenvik;

namespace Kestrum.Tests.Game.Economy;

public sealed class UniversityTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private static UniversityManagerSO University => UniversityManagerSO.Instance;

    private static CurrencySO Points => University.ResearchPointsCurrency;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_ticks_once_a_period_and_a_long_frame_carries_its_rest_over()
    {
        HoldTimer();
        // Uses up the running period before the handler is attached, so that the frames below
        // begin a fresh one.
        University.UpdateTick(University.TimeUntilNextTick);
        List<double> amounts = [];
        University.OnUniversityTick += () => amounts.Add(Points.Amount);
        double start = Points.Amount, income = University.CurrentIncome;

        // Frames of a third of a period, then one of seven thirds.
        float third = University.TickDurationSeconds / 3;
        for (int frame = 0; frame < 6; frame++)
            University.UpdateTick(third);
        Assert.Equal([start + income, start + 2 * income], amounts);

        // Seven thirds pass in one frame, yet one tick is paid. The other 4/3 stay as progress,
        // which may thus exceed 1, while the time left reads 0 and not less.
        University.UpdateTick(7 * third);
        Assert.Equal(3, amounts.Count);
        Assert.Equal(4 / 3f, University.TickProgress, tolerance: 1e-4);
        Assert.Equal(0, University.TimeUntilNextTick);

        // The 4/3 carried over already cover a period, so the shortest frame pays the fourth tick.
        University.UpdateTick(0.02f);
        Assert.Equal(4, amounts.Count);
    }

    [Fact]
    public void Every_income_it_can_have_is_whole_points_as_the_counters_write_them()
    {
        // BaseIncome belongs to no level, so it is put in front of the levels' incomes.
        var incomes = University.IncomeResearch.Levels.Select(level => level.Income).Prepend(University.IncomeResearch.BaseIncome);

        Assert.True(Points.IsInteger);
        Assert.All(incomes, income => Assert.Equal(Math.Round(income), income));
    }

    [Fact]
    public void Its_income_stops_at_the_cap_but_is_still_told_and_the_time_to_cap_follows_the_space_left()
    {
        HoldTimer();
        double income = University.CurrentIncome;
        Points.SetAmount(University.CurrentCap - 6 * income);
        Assert.Equal(6 * University.TickDurationSeconds, University.TimeToCap, tolerance: 1e-9);

        // There is room for half an income only: the amount stops at the cap, but
        // LastIncomeGenerated keeps the full figure.
        Points.SetAmount(University.CurrentCap - income / 2);
        University.PerformUniversityTick();
        Assert.Equal(University.CurrentCap, Points.Amount);
        Assert.Equal(income, University.LastIncomeGenerated);
        Assert.Equal(0, University.TimeToCap);

        University.CapResearch.ForceUnlock(1);
        // A level's points are added to BaseCap; they do not replace it.
        Assert.Equal(University.BaseCap + University.CapResearch.GetCurrent()!.ResearchPointsCap, University.CurrentCap);
    }

    [Fact]
    public void The_plate_counts_each_tick_and_its_texts_go_back_to_the_pool_when_it_is_switched_off()
    {
        HoldTimer();
        var plate = UniversityWorld.Instance!.Plate;
        Points.SetAmount(40);
        University.PerformUniversityTick();
        University.PerformUniversityTick();
        Assert.Equal($"{NumbersTools.FormatShort(Points.Amount)} / {NumbersTools.FormatShort(University.CurrentCap)}", plate.ValueText.Text);
        Assert.Equal((float)(Points.Amount / University.CurrentCap), plate.CapSlider.Value, tolerance: 1e-6);
        Assert.Equal(2, plate.EarnTexts.Running.Count);
        Assert.All(plate.EarnTexts.Running, text => Assert.Equal($"+{Points.FontTag}{NumbersTools.FormatShort(University.CurrentIncome, true)}", text.Text));

        UniversityWorld.Instance.Node.Active = false;
        Assert.Equal(2, plate.EarnTexts.IdleCount);
        UniversityWorld.Instance.Node.Active = true;
        // One of the two idle texts is taken out again, which leaves one running and one idle. A
        // text made anew would leave two idle.
        University.PerformUniversityTick();
        Assert.Equal((1, 1), (plate.EarnTexts.Running.Count, plate.EarnTexts.IdleCount));

        game.Play(1.2);
        Assert.Empty(plate.EarnTexts.Running);
    }

    /// <summary>So that only the test's own steps turn the timer.</summary>
    private static void HoldTimer() => Scene.Root.FindAll<UniversityTickManager>().Single().Enabled = false;
}
