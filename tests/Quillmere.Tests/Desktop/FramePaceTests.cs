/*
 * Drives FramePace with a clock that is only a number, so no test sleeps or depends on the speed
 * of the machine. ShownAt plays the part of the frame loop: it adds the waits that the pace asks
 * for and the time spent drawing, then reports each frame as presented or skipped. Gaps turns the
 * resulting times into distances, which the tests compare with the refresh.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class FramePaceTests
{
    private const long Refresh = 1000;

    /// <summary>Plays frames that take <paramref name="work"/> ticks each, and returns when each picture was shown.</summary>
    private static List<long> ShownAt(
        long work,
        int frames,
        Func<int, bool>? showsNothing = null,
        FramePace? pace = null,
        long start = 0
    )
    {
        // A caller that passes its own pace keeps its state from one call to the next.
        pace ??= new FramePace { Interval = Refresh };
        long now = start;
        List<long> shown = [];
        for (int frame = 0; frame < frames; frame++)
        {
            now += pace.WaitBeforeFrame(now) + work;
            if (showsNothing?.Invoke(frame) == true)
            {
                // A skipped frame puts nothing on the screen, so it asks for no wait after
                // presenting and adds no time to the list.
                pace.Skipped(now);
                continue;
            }
            now += pace.WaitAfterPresent(now);
            pace.Presented(now);
            shown.Add(now);
        }
        return shown;
    }

    private static IEnumerable<long> Gaps(List<long> shown) => shown.Zip(shown.Skip(1), (a, b) => b - a);

    /// <summary>
    /// Work of 1500 ticks is longer than a refresh, so such pictures follow each other as fast as
    /// they are drawn.
    /// </summary>
    [Theory]
    [InlineData(0, Refresh)]
    [InlineData(300, Refresh)]
    [InlineData(800, Refresh)]
    [InlineData(1500, 1500)]
    public void Pictures_are_shown_a_refresh_apart_however_long_a_frame_takes_to_draw_within_it(long work, long gap) =>
        Assert.All(Gaps(ShownAt(work, frames: 20)), shownGap => Assert.Equal(gap, shownGap));

    [Fact]
    public void A_frame_that_shows_nothing_new_waits_a_refresh_before_the_next_is_looked_at()
    {
        var pace = new FramePace { Interval = Refresh };
        pace.Presented(0);
        Assert.Equal(0, pace.WaitBeforeFrame(100));
        pace.Skipped(200);
        // The skip at 200 puts the next look at 1200, which is 900 away from 300. By 5000 that
        // moment has passed, so nothing is left to wait.
        Assert.Equal(Refresh - 100, pace.WaitBeforeFrame(300));
        Assert.Equal(0, pace.WaitBeforeFrame(5000));
        // The frame after a skipped one is drawn a refresh after the skip; the one after that a refresh later again.
        var shown = ShownAt(work: 300, frames: 6, showsNothing: frame => frame == 2);
        // Frame 2 is skipped 300 after the second picture; the next starts 1000 later and takes
        // 300 to draw, which makes 1600.
        Assert.Equal([Refresh, Refresh + 2 * 300, Refresh, Refresh], Gaps(shown));
    }

    [Fact]
    public void A_resting_screen_is_looked_at_a_rest_step_apart_until_a_picture_is_shown()
    {
        const long Rest = 8 * Refresh;
        var pace = new FramePace { Interval = Refresh, RestStep = Rest };
        pace.Presented(0);
        pace.Skipped(100, isResting: true);
        // The rest began at 100 and lasts 8000, so at 200 there are 7900 left.
        Assert.Equal(Rest - 100, pace.WaitBeforeFrame(200));
        pace.Skipped(Rest + 100, isResting: true);
        Assert.Equal(Rest, pace.WaitBeforeFrame(Rest + 100));
        // A press wakes the loop early, and the picture that it shows ends the rest: what moves next keeps the rate.
        pace.Presented(Rest + 500);
        Assert.Equal(0, pace.WaitBeforeFrame(Rest + 600));
        pace.Skipped(Rest + 700);
        Assert.Equal(Refresh - 100, pace.WaitBeforeFrame(Rest + 800));
    }

    [Fact]
    public void The_refresh_is_read_from_the_display_once_and_again_when_the_display_changes()
    {
        var (reads, refresh) = (0, Refresh);
        var pace = new FramePace
        {
            ReadInterval = () =>
            {
                reads++;
                return refresh;
            },
        };
        Assert.All(Gaps(ShownAt(work: 300, frames: 10, pace: pace)), gap => Assert.Equal(Refresh, gap));
        refresh = Refresh / 2;
        // Changing the variable alone must have no effect: the pace keeps the interval it has
        // read. The later start keeps the clock from running backwards between the two runs.
        var before = ShownAt(work: 300, frames: 10, pace: pace, start: 100 * Refresh);
        Assert.Equal(1, reads);
        Assert.All(Gaps(before), gap => Assert.Equal(Refresh, gap));

        pace.DisplayChanged();
        var after = ShownAt(work: 300, frames: 10, pace: pace, start: 200 * Refresh);
        Assert.Equal(2, reads);
        Assert.All(Gaps(after), gap => Assert.Equal(Refresh / 2, gap));
    }
}
