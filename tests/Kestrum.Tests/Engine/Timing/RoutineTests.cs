/*
 * Checks how long routines wait and what ends them. Each routine yields a single wait through
 * Once, so it stops running when that wait is over. The game is stepped by hand, which makes
 * durations countable in frames.
 */
namespace Kestrum.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessGame game = Sandbox.Start();
    private readonly Component owner = Scene.Add(new Node()).Attach(new Owner());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("next frame", 1)]
    [InlineData("frames", 3)]
    [InlineData("scaled", 99)]
    [InlineData("real", 50)]
    [InlineData("condition", 7)]
    [InlineData("routine", 5)]
    public void A_wait_lasts_as_long_as_it_says_at_half_speed(string kind, int frames)
    {
        Time.Scale = 0.5f;
        // The counts fit frames of 0.02 seconds: 0.985 real seconds are 49.25 frames and end in
        // the 50th, while at half speed the scaled wait needs 98.5 and ends in the 99th. In the
        // routine case the inner routine starts first, while the wait is being built.
        var routine = owner.StartRoutine(Once(kind switch
        {
            "frames" => Wait.Frames(3),
            "scaled" => Wait.Seconds(0.985),
            "real" => Wait.RealSeconds(0.985),
            "condition" => Wait.Until(() => Time.Frame == 7),
            "routine" => Wait.For(owner.StartRoutine(Once(Wait.Frames(5)))),
            _ => Wait.NextFrame,
        }));

        game.PlayUntil(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void A_routine_ends_when_its_node_is_hidden_even_for_an_instant_but_not_when_its_component_is_disabled()
    {
        var routine = owner.StartRoutine(Once(Wait.Seconds(5)));
        owner.Enabled = false;
        game.Step();
        Assert.True(routine.IsRunning);

        owner.Node.Active = false;
        // No step runs between the two changes, so the routine must be ended by the hiding itself
        // and not by a check in the next frame.
        owner.Node.Active = true;
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_the_others_go_on()
    {
        var failing = owner.StartRoutine(Once(Wait.Until(() => throw new IOException("oops"))));
        var other = owner.StartRoutine(Once(Wait.NextFrame));

        game.Step(3);

        Assert.False(failing.IsRunning || other.IsRunning);
        // Three frames were played but the error came once, so the failed routine was not run
        // again.
        Assert.Contains("oops", Assert.Single(game.Host.Log.TakeErrors()));
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Owner : Component;
}
