using SkiaSharp;

namespace Quillmere.Tests;

public sealed class TiledImageTests : EngineTest
{
    /// <summary>The middle of the window, where the pictures below are placed.</summary>
    private const int Middle = 270;

    [Fact]
    public void A_missing_tile_shows_the_preview_and_after_a_zoom_the_last_zoom_s_tiles()
    {
        using var painting = new ManualResetEventSlim(false);
        var node = Root.Child("Picture").Sized(1080, 1920);
        _ = new TiledImage(node, Preview(SKColors.Red), (canvas, _) => Paint(canvas, painting, SKColors.White));
        using var window = new PictureWatch(Stage);
        try
        {
            PaintWhole(window);
            Assert.Equal(SKColors.Red, window.Shown(Middle, 480));

            painting.Set();
            Stage.FinishBackgroundWork();
            PaintWhole(window);
            Assert.Equal(SKColors.White, window.Shown(Middle, 480));

            painting.Reset();
            node.Scaled(1.6f);
            PaintWhole(window);
            Assert.Equal(SKColors.White, window.Shown(Middle, 480));
        }
        finally
        {
            painting.Set();
            node.Destroy();
            Frames();
        }
    }

    /// <summary>
    /// A small picture is painted again in parts only, as the map is in a wide window. The tiles that a worker brings
    /// for it, at a moment the test chooses, show in the window from the next frame on, at every zoom.
    /// </summary>
    [Fact]
    public void A_picture_painted_only_in_parts_shows_each_tile_from_the_frame_after_it_is_painted()
    {
        using var painting = new ManualResetEventSlim(false);
        // 200 pixels wide at 2 pixels to the unit; zoomed in, the tiles of the nearer zoom come out blue.
        var node = Root.Child("Picture").Sized(100, 100).Scaled(4);
        _ = new TiledImage(
            node,
            Preview(SKColors.Red),
            (canvas, _) => Paint(canvas, painting, canvas.TotalMatrix.ScaleX < 2.4f ? SKColors.White : SKColors.Blue)
        );
        var spot = Ui.Panel(Root, "Spot").Sized(60).At(0, 700).Node;
        using var window = new PictureWatch(Stage);
        try
        {
            PaintWhole(window);
            Assert.Equal(SKColors.Red, window.Shown(Middle, 480));
            PaintInParts();
            Assert.Equal(SKColors.Red, window.Shown(Middle, 480));

            // The worker finishes between two frames painted in parts.
            painting.Set();
            Stage.FinishBackgroundWork();
            PaintInParts();
            Assert.Equal(SKColors.White, window.Shown(Middle, 480));

            // A zoom asks for the tiles of the whole view, though only parts of the window are painted.
            node.Scaled(5.6f);
            PaintInParts();
            Assert.Equal(SKColors.White, window.Shown(Middle, 480));
            Stage.FinishBackgroundWork();
            PaintInParts();
            Assert.Equal(SKColors.Blue, window.Shown(Middle, 480));
            PaintInParts();
            window.Finish("tiles");
        }
        finally
        {
            painting.Set();
            node.Destroy();
            Frames();
        }

        void PaintInParts()
        {
            spot.X += 10;
            Frames();
            window.AfterFrame("tiles");
            Assert.InRange(Stage.Picture.Parts.Sum(part => part.Width * part.Height), 1, 0.2f * 540 * 960);
        }
    }

    [Fact]
    public void Parts_painted_again_over_the_picture_keep_every_tile_of_the_whole_view()
    {
        int painted = 0;
        var node = Root.Child("Picture").Sized(1080, 1920).Scaled(4);
        _ = new TiledImage(
            node,
            Preview(SKColors.Black),
            (canvas, _) =>
            {
                Interlocked.Increment(ref painted);
                canvas.Clear(SKColors.White);
            }
        );
        var spot = Ui.Panel(Root, "Spot").Sized(60).Node;
        using var window = new PictureWatch(Stage);
        try
        {
            int whole = PaintUntilAllPainted();
            for (int step = 0; step < 5; step++)
            {
                spot.X += 10;
                Frames();
                window.AfterFrame("tiles");
                Assert.True(Stage.Picture.Parts.Sum(part => part.Width * part.Height) < 0.1f * 540 * 960);
            }
            Assert.Equal(whole, PaintUntilAllPainted());
        }
        finally
        {
            node.Destroy();
            Frames();
        }

        // Whole frames, until the workers have painted the view and the ring around it.
        int PaintUntilAllPainted()
        {
            for (int before = -1; before != painted; )
            {
                before = painted;
                Stage.FinishBackgroundWork();
                PaintWhole(window);
            }
            return painted;
        }
    }

    private static SKImage Preview(SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    private static void Paint(SKCanvas canvas, ManualResetEventSlim painting, SKColor color)
    {
        painting.Wait();
        canvas.Clear(color);
    }

    /// <summary>Plays a frame and paints it into the window whole, as after the window was covered.</summary>
    private void PaintWhole(PictureWatch window)
    {
        Frames();
        Stage.Picture.Forget();
        window.AfterFrame("tiles");
    }
}
