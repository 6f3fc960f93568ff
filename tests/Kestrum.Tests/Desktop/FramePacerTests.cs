/*
 * Runs the frame pacer against a clock kept in a field, which the tests move by hand, so no real
 * time passes and frames can be counted.
 */
using Kestrum.Desktop.Loop;

namespace Kestrum.Tests.Desktop;

public class FramePacerTests
{
    private TimeSpan now = TimeSpan.FromDays(3);

    [Theory]
    [InlineData(true, 144, 144)]
    [InlineData(true, 0, 60)]
    [InlineData(false, 144, 5)]
    public void Without_vertical_sync_the_rate_holds_although_every_sleep_runs_over(bool hasFocus, float display, int rate) =>
        Assert.InRange(FramesInASecond(new FramePacer { HasFocus = hasFocus, RefreshRate = display }), rate - 1, rate + 1);

    [Fact]
    public void With_vertical_sync_it_adds_no_wait_of_its_own()
    {
        var pacer = new FramePacer { HasFocus = true, RefreshRate = 60 };
        for (int frame = 0; frame < 600; frame++)
        {
            pacer.BeginFrame(now);
            // Frames last 18.67 and 14.67 ms in turn, around the 16.67 ms of 60 Hz; even after a
            // short one no wait may be asked for.
            now += TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? 2 : -2));
            Assert.True(pacer.TimeToNextFrame(now) <= TimeSpan.Zero);
        }
    }

    [Fact]
    public void Input_brings_the_full_rate_back_for_a_moment_and_lost_frames_are_not_made_up()
    {
        var pacer = new FramePacer { RefreshRate = 60 };
        FramesInASecond(pacer);

        pacer.Wake(now);

        Assert.InRange(FramesInASecond(pacer), 59, 62);
        Assert.InRange(FramesInASecond(pacer), 4, 6);
    }

    private int FramesInASecond(FramePacer pacer)
    {
        int frames = 0;
        // The clock moves in steps of 1.3 ms, so a frame due after 6.94 ms (144 a second) starts
        // at 7.8 ms. A pacer that counted on from each late start would fall to about 128.
        for (var end = now + TimeSpan.FromSeconds(1); now < end; now += TimeSpan.FromMilliseconds(1.3))
        {
            if (pacer.TimeToNextFrame(now) > TimeSpan.Zero)
                continue;

            pacer.BeginFrame(now);
            frames++;
        }

        return frames;
    }
}
