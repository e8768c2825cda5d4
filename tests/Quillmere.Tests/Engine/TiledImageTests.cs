using SkiaSharp;

namespace Quillmere.Tests;

public sealed class TiledImageTests : EngineTest
{
    [Fact]
    public void A_missing_tile_shows_the_preview_and_after_a_zoom_the_last_zoom_s_tiles()
    {
        bool waited = TiledImage.WaitsForTiles;
        TiledImage.WaitsForTiles = false;
        using var painting = new ManualResetEventSlim(false);
        var node = Root.Child("Picture").Sized(1080, 1920);
        using (var red = new SKBitmap(4, 4))
        {
            red.Erase(SKColors.Red);
            _ = new TiledImage(
                node,
                SKImage.FromBitmap(red),
                (canvas, _) =>
                {
                    painting.Wait();
                    canvas.Clear(SKColors.White);
                }
            );
        }
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        try
        {
            Draw();
            Assert.Equal([SKColors.Red], bitmap.Pixels.Distinct());

            painting.Set();
            DrawUntil(() => bitmap.Pixels.All(pixel => pixel == SKColors.White));
            Assert.Equal([SKColors.White], bitmap.Pixels.Distinct());

            painting.Reset();
            node.Scaled(1.6f);
            Draw();
            Assert.Equal([SKColors.White], bitmap.Pixels.Distinct());
        }
        finally
        {
            painting.Set();
            node.Destroy();
            Frames();
            TiledImage.WaitsForTiles = waited;
        }

        void Draw()
        {
            Frames();
            Stage.Draw(canvas);
        }

        void DrawUntil(Func<bool> done)
        {
            var waiting = System.Diagnostics.Stopwatch.StartNew();
            do Draw();
            while (!done() && waiting.Elapsed.TotalSeconds < 10);
        }
    }

    [Fact]
    public void Parts_painted_again_over_the_picture_keep_every_tile_of_the_whole_view()
    {
        bool waited = TiledImage.WaitsForTiles;
        TiledImage.WaitsForTiles = false;
        int painted = 0;
        var node = Root.Child("Picture").Sized(1080, 1920).Scaled(4);
        using (var preview = new SKBitmap(4, 4))
            _ = new TiledImage(
                node,
                SKImage.FromBitmap(preview),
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
            int whole = DrawUntilAllPainted();
            for (int step = 0; step < 5; step++)
            {
                spot.X += 10;
                Frames();
                window.AfterFrame("tiles");
                Assert.True(Stage.Picture.Parts.Sum(part => part.Width * part.Height) < 0.1f * 540 * 960);
            }
            Assert.Equal(whole, DrawUntilAllPainted());
        }
        finally
        {
            node.Destroy();
            Frames();
            TiledImage.WaitsForTiles = waited;
        }

        // Whole frames, until the workers have painted the view and the ring around it, and then for half a second.
        int DrawUntilAllPainted()
        {
            for (int calm = 0; calm < 50; calm++)
            {
                int before = painted;
                Thread.Sleep(10);
                Stage.Picture.Forget();
                Frames();
                window.AfterFrame("tiles");
                calm = painted == before ? calm : 0;
            }
            return painted;
        }
    }
}
