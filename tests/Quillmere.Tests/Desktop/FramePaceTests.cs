using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public sealed class FramePaceTests
{
    private const long Refresh = 1000;

    /// <summary>Plays frames that take <paramref name="work"/> ticks each, and returns when each picture was shown.</summary>
    private static List<long> ShownAt(long work, int frames, Func<int, bool>? showsNothing = null)
    {
        var pace = new FramePace { Interval = Refresh };
        long now = 0;
        List<long> shown = [];
        for (int frame = 0; frame < frames; frame++)
        {
            now += pace.WaitBeforeFrame(now) + work;
            if (showsNothing?.Invoke(frame) == true)
            {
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
        Assert.Equal(Refresh - 100, pace.WaitBeforeFrame(300));
        Assert.Equal(0, pace.WaitBeforeFrame(5000));
        // The frame after a skipped one is drawn a refresh after the skip; the one after that a refresh later again.
        var shown = ShownAt(work: 300, frames: 6, showsNothing: frame => frame == 2);
        Assert.Equal([Refresh, Refresh + 2 * 300, Refresh, Refresh], Gaps(shown));
    }
}
