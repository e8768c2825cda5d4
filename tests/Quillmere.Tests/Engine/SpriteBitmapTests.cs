using SkiaSharp;

namespace Quillmere.Tests;

public sealed class SpriteBitmapTests : EngineTest
{
    /// <summary>Half black, half white: shown larger than its bitmap, the edge between them blurs.</summary>
    private static readonly Sprite Halves = Sprite.Draw(
        16,
        16,
        canvas => canvas.DrawRect(8, 0, 8, 16, new SKPaint { Color = SKColors.White })
    );

    [Fact]
    public void A_zoom_frame_shows_the_size_at_hand_and_the_sharp_one_follows_from_a_worker()
    {
        bool waited = TiledImage.WaitsForTiles;
        TiledImage.WaitsForTiles = false;
        try
        {
            Ui.Box(Root, "Back", Color.Black).Fill();
            var node = new Image(Root.Child("Halves"), Halves).Node.Sized(16);
            using var bitmap = new SKBitmap(540, 960);
            using var canvas = new SKCanvas(bitmap);
            Frames();
            Stage.Draw(canvas);
            // The first new size also starts the worker.
            node.Scaled(2);
            DrawUntilSharp();

            node.Scaled(20);
            Frames();
            Stage.Draw(canvas);
            Assert.True(GreysAcrossTheEdge() > 4);

            DrawUntilSharp();
            Assert.InRange(GreysAcrossTheEdge(), 0, 2);

            void DrawUntilSharp()
            {
                var waiting = System.Diagnostics.Stopwatch.StartNew();
                do
                {
                    Frames();
                    Stage.Draw(canvas);
                } while (GreysAcrossTheEdge() > 2 && waiting.Elapsed.TotalSeconds < 10);
            }

            // The greys between black and white along the middle row of the window.
            int GreysAcrossTheEdge() =>
                Enumerable.Range(0, 540).Count(x => bitmap.GetPixel(x, 480).Red is > 10 and < 245);
        }
        finally
        {
            TiledImage.WaitsForTiles = waited;
        }
    }
}
