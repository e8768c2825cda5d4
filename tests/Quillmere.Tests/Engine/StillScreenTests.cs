/*
 * Counts the frames the stage paints and measures the area of their parts. The constructor builds
 * the shared scene and paints it once, so later counts start from a finished picture. DrawnOver
 * then plays on at a fixed pace. The tests of parts first let the motion run, then play a single
 * frame and require Compared to rise by one, which shows that Stage.Picture.Parts belongs to a
 * frame painted in parts.
 */
namespace Quillmere.Tests;

/// <summary>A frame that would show what the last one showed is not drawn, and a small change paints only its part.</summary>
public sealed class StillScreenTests : EngineTest, IDisposable
{
    private const float Frame60 = 1f / 60;
    private readonly PictureWatch _window;
    private readonly Label _countdown;
    private readonly Node _card;

    public StillScreenTests()
    {
        _window = new PictureWatch(Stage);
        Ui.Panel(Root, "Back").Fill();
        _card = Ui.Panel(Root, "Card").Sized(300, 200).At(0, 300).Node;
        var face = Ui.Panel(Root, "Face").Sized(240, 120).At(0, -300).Node;
        _ = new Button(face.Blocking()) { Face = face };
        _countdown = Ui.Label(Root, "Countdown", "3", 60).At(0, 0);
        Frames(1, Frame60);
        _window.AfterFrame("still");
    }

    /// <summary>
    /// Implemented anew for the interface, so that a call through IDisposable releases the watch
    /// first and then runs the base class's Dispose.
    /// </summary>
    void IDisposable.Dispose()
    {
        _window.Dispose();
        Dispose();
    }

    [Fact]
    public void The_count_of_drawn_frames_stands_while_nothing_changes_and_moves_on_a_press_a_tween_and_a_tick()
    {
        Assert.Equal(0, DrawnOver(seconds: 0.5f));

        Stage.Input.Press(new(0, -300));
        // 0.3 seconds are 18 frames, so the upper bound allows a change in each of them; the lower
        // one asks for at least one.
        Assert.InRange(DrawnOver(seconds: 0.3f), 1, 18);
        Stage.Input.Release(new(0, -300));
        Assert.InRange(DrawnOver(seconds: 0.3f), 1, 18);

        _card.MoveBy(new(0, 100), 0.25f);
        // The tween lasts 15 of these 24 frames.
        Assert.InRange(DrawnOver(seconds: 0.4f), 12, 24);

        // The countdown changes its text once a second, and so the picture.
        Assert.Equal(0, DrawnOver(seconds: 0.1f));
        new Host(Root).Run(Countdown());
        // The ticks come at 1 and 2 seconds. The four stretches end at 0.9, 1.1, 1.8 and 2
        // seconds, so the second and the fourth hold one tick each.
        Assert.Equal(0, DrawnOver(seconds: 0.9f));
        Assert.Equal(1, DrawnOver(seconds: 0.2f));
        Assert.Equal("2", _countdown.Text);
        Assert.Equal(0, DrawnOver(seconds: 0.7f));
        Assert.Equal(1, DrawnOver(seconds: 0.2f));
    }

    [Fact]
    public void Endless_decoration_moves_in_every_frame_and_paints_only_its_own_part()
    {
        _card.Bobbing(height: 40, seconds: 1);
        DrawnOver(seconds: 0.2f);
        var before = _card.Position;
        Assert.InRange(DrawnOver(seconds: 1), 58, 60);
        Assert.NotEqual(before, _card.Position);

        // What is painted into the kept picture is what a whole frame would draw.
        int compared = _window.Compared;
        DrawnOver(Frame60);
        Assert.Equal(compared + 1, _window.Compared);
        // At half a pixel to the unit the card covers 150 by 100 pixels, about 0.029 of the
        // window; the upper bound leaves room for its movement but not for a whole repaint.
        Assert.InRange(Stage.Picture.Parts.Sum(part => part.Width * part.Height) / (540 * 960), 0.02f, 0.1f);
        _window.Finish("still");
    }

    [Fact]
    public void A_turning_sunburst_paints_only_the_square_around_its_circle()
    {
        const float Size = 300;
        Effects.Rays(Root, Size, Color.White).At(0, -100);
        // After an eighth of a turn, where the upright box of a turned square is widest.
        DrawnOver(seconds: 3);
        int compared = _window.Compared;
        DrawnOver(Frame60);
        Assert.Equal(compared + 1, _window.Compared);

        // 300 units make 150 pixels, and 4 more allow for the edges. A square turned by an eighth
        // has an upright box 1.41 times as wide, twice the area, which would break the upper
        // bound.
        float side = Size * Stage.Viewport.PixelsPerUnit + 4;
        Assert.InRange(Stage.Picture.Parts.Sum(part => part.Width * part.Height), side * side / 2, side * side);
        _window.Finish("still");
    }

    [Fact]
    public void A_pulsing_ring_paints_only_its_band_and_not_the_map_inside_it()
    {
        const float Size = 400;
        const float Pulse = 1.2f;
        Ui.Pill(Root, "Ring", Color.Clear).WithRim(Palette.Red, 10).Sized(Size).At(0, -100).Pulsing(Pulse);
        DrawnOver(seconds: 0.3f);
        int compared = _window.Compared;
        DrawnOver(Frame60);
        Assert.Equal(compared + 1, _window.Compared);

        // The box at full pulse is 240 pixels wide. Painting all of it would exceed three quarters
        // of its area, so the parts have to leave the inside out.
        float box = Size * Pulse * Stage.Viewport.PixelsPerUnit;
        Assert.InRange(Stage.Picture.Parts.Sum(part => part.Width * part.Height), box * box / 4, box * box * 0.75f);
        _window.Finish("still");
    }

    [Fact]
    public void A_drifting_cloud_paints_only_its_own_rectangle_and_not_the_rest_of_its_square()
    {
        const float Size = 300;
        var cloud = Ui.Icon(Root, "ui-cloud", Size, "Cloud");
        // The cloud drifts 100 units in 10 seconds, so one frame moves it by a fraction of a pixel
        // and the painted area stays close to the cloud's own.
        cloud.Looping(() => cloud.At(0, 300).MoveBy(new(Size / 3, 0), 10, Ease.InOutSine).Loop(yoyo: true));
        DrawnOver(seconds: 0.3f);
        int compared = _window.Compared;
        DrawnOver(Frame60);
        Assert.Equal(compared + 1, _window.Compared);

        float side = Size * Stage.Viewport.PixelsPerUnit;
        Assert.InRange(Stage.Picture.Parts.Sum(part => part.Width * part.Height), side * side / 3, side * side * 0.7f);
        _window.Finish("still");
    }

    /// <summary>Plays as the window does, at 60 frames a second, and returns how many of them were drawn.</summary>
    private long DrawnOver(float seconds)
    {
        long before = Stage.Picture.PaintedFrames;
        // The thousandth taken off keeps rounding in the summed sixtieths from adding a frame: 0.5
        // seconds play 30 frames, and Frame60 plays exactly one.
        for (float played = 0; played < seconds - 0.001f; played += Frame60)
        {
            Frames(1, Frame60);
            _window.AfterFrame("still");
        }
        return Stage.Picture.PaintedFrames - before;
    }

    private Routine Countdown()
    {
        for (int left = 3; left > 0; left--)
        {
            // The wait comes before the text, so starting the routine changes nothing on screen;
            // "2" appears after one second and "0" after three.
            yield return Wait.Seconds(1);
            _countdown.Text = $"{left - 1}";
        }
    }
}
