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
        Ui.Box(Root, "Back", Color.Black).Fill();
        var node = new Image(Root.Child("Halves"), Halves).Node.Sized(16);
        using var window = new PictureWatch(Stage);
        Paint();
        // The first new size also starts the worker.
        node.Scaled(2);
        Paint();
        Stage.FinishBackgroundWork();
        Paint();

        node.Scaled(20);
        Paint();
        Assert.True(GreysAcrossTheEdge() > 4);

        Stage.FinishBackgroundWork();
        Paint();
        Assert.InRange(GreysAcrossTheEdge(), 0, 2);

        void Paint()
        {
            Frames();
            Stage.Picture.Forget();
            window.AfterFrame("sprites");
        }

        // The greys between black and white along the middle row of the window.
        int GreysAcrossTheEdge() => Enumerable.Range(0, 540).Count(x => window.Shown(x, 480).Red is > 10 and < 245);
    }
}
