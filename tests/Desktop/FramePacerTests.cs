/*
 * Feeds FramePacer made-up clock readings in nanoseconds and checks the sleep it returns. Each
 * call moves the stored deadline on, so the order of calls within a test matters.
 */
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public class FramePacerTests
{
    const ulong Ms = 1_000_000;
    /// <summary>
    /// Integer division gives 16,666,666 ns, and the expected values count on the same truncation.
    /// </summary>
    const ulong P = FramePacer.NanosecondsPerSecond / 60;

    [Fact]
    public void A_frame_sleeps_what_is_left_of_its_period()
    {
        var pacer = new FramePacer();
        Assert.Equal(P, pacer.DelayBeforeNextFrame(0, 60));
        Assert.Equal(P - 5 * Ms, pacer.DelayBeforeNextFrame(P + 5 * Ms, 60));
        Assert.Equal(FramePacer.NanosecondsPerSecond / 30 - 5 * Ms, pacer.DelayBeforeNextFrame(2 * P + 5 * Ms, 30));
    }

    [Fact]
    public void A_frame_a_little_late_keeps_the_cadence()
    {
        var pacer = new FramePacer();
        pacer.DelayBeforeNextFrame(0, 60);
        // The frame was due at 2P and is 2 ms late, so it does not sleep; the next is still due at
        // 3P, which leaves P − 12 ms below.
        Assert.Equal(0UL, pacer.DelayBeforeNextFrame(2 * P + 2 * Ms, 60));
        Assert.Equal(P - 12 * Ms, pacer.DelayBeforeNextFrame(2 * P + 12 * Ms, 60));
    }

    [Fact]
    public void A_stall_is_not_caught_up_with_frames_that_do_not_sleep()
    {
        var pacer = new FramePacer();
        pacer.DelayBeforeNextFrame(0, 60);
        Assert.Equal(0UL, pacer.DelayBeforeNextFrame(10 * P, 60));
        // The deadline restarted from the stall at 10P, so the next is 11P.
        Assert.Equal(P - 2 * Ms, pacer.DelayBeforeNextFrame(10 * P + 2 * Ms, 60));
    }

    [Fact]
    public void A_reset_starts_counting_again()
    {
        var pacer = new FramePacer();
        pacer.DelayBeforeNextFrame(0, 60);
        pacer.Reset();
        Assert.Equal(P, pacer.DelayBeforeNextFrame(100 * P, 60));
    }
}
