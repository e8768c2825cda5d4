/*
 * Checks the engine's clocks, routines, tasks, tweens and animator by stepping frames by hand. A
 * test sets something going, lets frames pass, notes values in Diary and compares them through
 * Take, which hands over the entries and leaves the diary empty for the next check. The expected
 * texts rest on a plain Frames step lasting a tenth of a second, so 0.3 s is three frames. The
 * allocation test instead drives Stage.Frame and Stage.Draw itself and measures memory.
 */
using SkiaSharp;

namespace Quillmere.Tests;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// Inner's 0.3 s end at frame 3, and Outer goes on in that same frame. At half speed a frame is
    /// worth 0.05 s, so the next wait of 0.2 s takes four frames and ends at 7; the one after it
    /// would end at 11.
    /// </summary>
    [Fact]
    public void A_routine_steps_at_once_nests_waits_in_game_time_and_ends_with_its_node()
    {
        var host = new Host(Root.Child("Host"));
        host.Run(Outer());
        Frames(3);
        Time.Scale = 0.5f;
        Frames(5);
        // Eight frames have passed and a wait is still running. Switching the node off ends the
        // routine for good: switching it on again brings no outer@11 in the next 20 frames.
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        Frames(20);
        Assert.Equal("outer@0 inner@0 inner@3 outer@3 outer@7", Take());

        Routine Outer()
        {
            Diary.Add($"outer@{Time.Frame}");
            yield return Wait.For(Inner());
            while (true)
            {
                Diary.Add($"outer@{Time.Frame}");
                yield return Wait.Seconds(0.2f);
            }
        }

        Routine Inner()
        {
            Diary.Add($"inner@{Time.Frame}");
            yield return Wait.Seconds(0.3f);
            Diary.Add($"inner@{Time.Frame}");
        }
    }

    [Fact]
    public void A_task_resumes_on_the_main_thread_and_its_delay_stands_still_in_a_pause()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        Stage.Invoke(() => MainThread.Launch(Steps()));
        Stage.FinishBackgroundWork();
        Frames();
        Stage.Pause();
        Frames(10);
        Assert.Equal("True", Take());
        Stage.Resume();
        Frames(2);
        Assert.Equal("delayed", Take());

        async Task Steps()
        {
            await MainThread.InBackground(() => 0);
            Diary.Add($"{Environment.CurrentManagedThreadId == mainThread}");
            await MainThread.Delay(0.2f);
            Diary.Add("delayed");
        }
    }

    /// <summary>
    /// The frame of 0.5 s moves things by 0.1 s, doubled by the scale to 0.2, so the mover reaches
    /// 20 of 100. The clock takes the full 0.5 s, doubled to 1.0. A pause stops the scaled clock
    /// but not the unscaled one; minimising stops that too.
    /// </summary>
    [Fact]
    public void A_slow_frame_moves_things_by_a_tenth_of_a_second_and_the_clock_by_all_of_it_unless_minimised()
    {
        var node = Root.Child("Mover");
        node.MoveXTo(100, 1, Ease.Linear);
        Stage.Invoke(() => Time.Scale = 2);
        Frames(seconds: 0.5f);
        Stage.Invoke(() => Diary.Add($"{node.X:0} {Time.Delta:0.0} {Time.ClockDelta:0.0}"));
        Stage.Pause();
        Frames(seconds: 0.5f);
        Stage.Invoke(() => Diary.Add($"{Time.ClockDelta:0.0} {Time.UnscaledClockDelta:0.0}"));
        Stage.SetMinimised(true);
        Frames(seconds: 0.5f);
        Stage.Invoke(() => Diary.Add($"{Time.UnscaledClockDelta:0.0}"));
        Assert.Equal("20 0.2 1.0 0.0 0.5 0.0", Take());
    }

    [Fact]
    public void What_goes_on_in_a_pause_stands_still_while_the_window_is_minimised()
    {
        var shown = Root.Child("AdScreen");
        shown.IgnoresPause = true;
        shown.MoveXTo(100, 1, Ease.Linear);
        Stage.Pause();
        Frames(2);
        Stage.SetMinimised(true);
        Frames(5);
        Diary.Add($"{shown.X:0} {Stage.IsPaused}");
        Stage.SetMinimised(false);
        Frames(2);
        Diary.Add($"{shown.X:0} {Stage.IsPaused}");
        Assert.Equal("20 True 40 True", Take());
    }

    [Fact]
    public void A_tween_joins_delays_and_sequences_its_steps_and_ends_with_its_node()
    {
        var node = Root.Child("Mover");
        // The fade runs beside the move, and Then leaves a gap of 0.1 s before the way back: 100
        // is reached at 0.4 s, held at 0.5 s, and 0 is reached at 0.7 s. The completion comes
        // inside that last frame, so done is noted before 0/0.
        node.MoveXTo(100, 0.4f, Ease.Linear)
            .FadeOut(0.2f, Ease.Linear)
            .Then(0.1f)
            .MoveXTo(0, 0.2f, Ease.Linear)
            .OnComplete(() => Diary.Add("done"));
        for (int frame = 0; frame < 7; frame++)
        {
            Frames();
            Diary.Add($"{node.X:0}/{node.Alpha * 10:0}");
        }
        Assert.Equal("25/5 50/0 75/0 100/0 100/0 50/0 done 0/0", Take());

        node.Delay(0.3f).Call(() => Diary.Add("too late"));
        node.Destroy();
        Frames(5);
        Assert.Equal("", Take());
    }

    /// <summary>
    /// The start is put off once, not before each round. At 0.3 s the first round ends: a loop that
    /// starts over already shows 0, the beginning of its second round, while one that goes back
    /// shows 100.
    /// </summary>
    [Theory]
    [InlineData(false, "0 50 0 50 100 100")]
    [InlineData(true, "0 50 100 50 0 0")]
    public void A_loop_starts_over_or_goes_back(bool yoyo, string places)
    {
        var node = Root.Child("Mover");
        node.MoveXTo(100, 0.2f, Ease.Linear).Loop(2, yoyo).StartAfter(0.1f);
        for (int frame = 0; frame < 6; frame++)
        {
            Frames();
            Diary.Add($"{node.X:0}");
        }
        Assert.Equal(places, Take());
    }

    [Fact]
    public void A_punch_swings_both_ways_and_settles_where_it_began()
    {
        Root.PunchScale(0.25f, 0.4f);
        Frames();
        Assert.Equal(1.25f, Root.Scale.X, 0.001f);
        Frames(2);
        Assert.InRange(Root.Scale.X, 0.7f, 0.95f);
        Frames();
        Assert.Equal(1, Root.Scale.X, 0.0001f);
    }

    [Fact]
    public void An_animator_reports_only_clips_that_played_to_their_end()
    {
        var animator = new Animator(Root).Clip("open", () => Root.FadeIn(0.3f)).Clip("close", () => Root.FadeOut(0.3f));
        animator.OnEnded.Add(Diary.Add);
        animator.SetTrigger("open");
        // Two frames play 0.2 s of a clip of 0.3 s, so open is cut short by close and goes
        // unreported. Disabling the animator holds close where it is, and it ends within three
        // frames of being enabled again.
        Frames(2);
        animator.SetTrigger("close");
        animator.Enabled = false;
        Frames(9);
        Assert.Equal("", Take());
        animator.Enabled = true;
        Frames(3);
        Assert.Equal("close", Take());
    }

    [Fact]
    public void A_steady_frame_with_tweens_routines_and_text_allocates_nothing()
    {
        var list = Ui.List(Root, "List", Axis.Vertical, 10).Sized(600, 600);
        Ui.Label(list.Content, "Text", "Hello <color=#FF0000>세계</color>", 60).Bold().Pulsing();
        Ui.Icon(list.Content, "duck", 100).Swaying();
        Ui.Bar(Root, "Bar").FillAmount = 0.5f;
        Ui.Panel(Root, "Panel").WithGradient(Color.Black).Sized(200).Bobbing();
        new Host(Root).Run(Tick());
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var canvas = surface.Canvas;

        // The first 200 frames may still fill caches, so the second run alone is judged. ToArray
        // forces both runs; Last could skip the first, since LINQ may compute just the final
        // element.
        Assert.Equal(0, Enumerable.Range(0, 2).Select(_ => BytesOf200Frames()).ToArray()[^1]);

        long BytesOf200Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 200; frame++)
            {
                Stage.Frame(0.016f);
                Stage.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static Routine Tick()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }
    }
}
