using System.Globalization;
using SkiaSharp;

namespace Quillmere.Tests;

/// <summary>
/// The watch fails on a tear, however thin, and passes the soft edges that parts leave where they cut curves, however
/// many. The window is one of the soak's, whose places fall between pixels.
/// </summary>
public sealed class PictureWatchTests : EngineTest, IDisposable
{
    private const float Frame60 = 1f / 60;
    private readonly PictureWatch _window;
    private readonly Label _count;

    public PictureWatchTests()
    {
        Stage.Resize(450, 1050);
        _window = new PictureWatch(Stage);
        Ui.Box(Root, "Back", Palette.Cream).Fill();
        // Its top edge lies along the top of row 575.
        Ui.Box(Root, "Night", Palette.Ink).Sized(540, 360).At(0, -300);
        Ui.Icon(Root, "chest-gold", 240).At(-150, 300);
        _count = Ui.Label(Root, "Count", "1", 60).At(-400, 1100);
        Play(seconds: 0.2f);
    }

    void IDisposable.Dispose()
    {
        _window.Dispose();
        Dispose();
    }

    public static TheoryData<string, SKRectI, uint, string> StaleLines =>
        new()
        {
            // Where, in pixels of the window, the colour that stayed there from an earlier frame, and what tells it.
            { "down the plain background", SKRectI.Create(400, 60, 1, 30), 0xFF3A7BD5, "colour" },
            { "across the plain background", SKRectI.Create(360, 120, 30, 1), 0xFF3A7BD5, "colour" },
            { "down the chest", SKRectI.Create(160, 370, 1, 30), 0xFFFFFFFF, "" },
            // Each of its pixels is a blend of the colours beside it, as a soft edge's would be, only far too many.
            {
                "along the dark box's edge, between its colours",
                SKRectI.Create(150, 574, 30, 1),
                0xFFA498A7,
                "30 touching pixels in a row"
            },
        };

    [Theory]
    [MemberData(nameof(StaleLines))]
    public void A_stale_line_one_pixel_wide_and_thirty_long_fails_the_watch(
        string where,
        SKRectI line,
        uint color,
        string shape
    )
    {
        using (var paint = new SKPaint { Color = new SKColor(color) })
            ((IPictureTarget)_window).Begin(retained: true).Canvas.DrawRect(line, paint);

        // The next frame paints only the count, far from the line.
        var torn = Assert.Throws<HarnessException>(() =>
        {
            _count.Text = $"{int.Parse(_count.Text, CultureInfo.InvariantCulture) + 1}";
            Play(seconds: 0.2f);
            _window.Finish("stale");
        });
        Assert.True(
            torn.Message.Contains("The picture painted in parts is torn", StringComparison.Ordinal),
            $"{where}: {torn.Message}"
        );
        Assert.True(torn.Message.Contains(shape, StringComparison.Ordinal), $"{where}: {torn.Message}");
    }

    [Fact]
    public void The_soft_edges_of_a_dozen_pulsing_rings_pass_however_many_pixels_they_make()
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Ui.Pill(Root, "Ring", Color.Clear)
                    .WithRim(Palette.Red, 12)
                    .Sized(250)
                    .At(-330.3f + 331.7f * column, -600.6f + 401.3f * row)
                    .Pulsing(1.1f);
            }
        }
        int most = 0;
        for (float played = 0; played < 3; played += Frame60)
        {
            Play(Frame60);
            most = Math.Max(most, _window.Differing);
        }

        // Far more than a count of pixels could tell from a tear, in a window 450 across.
        Assert.True(most > 200, $"At most {most} pixels differed.");
        Assert.True(_window.Compared > 100, $"Only {_window.Compared} frames were painted in parts.");
        _window.Finish("soft");
    }

    /// <summary>Plays as the window does, each picture painted by the time its frame is.</summary>
    private void Play(float seconds)
    {
        for (float played = 0; played < seconds - 0.001f; played += Frame60)
        {
            Stage.FinishBackgroundWork();
            Frames(1, Frame60);
            _window.AfterFrame("watch");
        }
    }
}
