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
}
